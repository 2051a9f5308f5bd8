/*
 * Starts the real executable from a temporary copy of its folder and judges it from outside, by
 * its exit code and the lines it wrote. Run damages one content file and Copy leaves out chosen
 * files, so the installed folder is only read. Each run gets a data folder of its own.
 */
namespace Corlisk.Tests;

/// <summary>The program itself, in a real window, on a copy of its content with one file broken, or of its folder with one left out.</summary>
public sealed class BrokenProgramTests
{
    [Theory]
    [InlineData(
        "settings/Catalogues/ShopCatalog.yaml",
        "amount: 200 }",
        "amount: -200 }",
        "Corlisk cannot start. settings/Catalogues/ShopCatalog.yaml:6: bundle_maestro lacks a price, its currency or its refresh")]
    [InlineData(
        "settings/Catalogues/WeaponList.yaml",
        "price: 0",
        "price: [0]",
        "Corlisk cannot start. settings/Catalogues/WeaponList.yaml:10: Expected Int32, but found '[ 0 ]'.")]
    [InlineData(
        "settings/Lumora/LMMainSettings.yaml",
        "logLevel: None",
        "logLevel: [None]",
        "Corlisk cannot go on. settings/Lumora/LMMainSettings.yaml:4: Expected LogLevel, but found '[ None ]'.")]
    public async Task A_broken_settings_file_ends_the_program_with_code_1_and_one_line(
        string file, string sound, string planted, string line)
    {
        var (code, said) = await Run(file, sound, planted, dev: false);
        // Compares the whole output, so a stack trace or any further line fails the test.
        Assert.Equal([line], said);
        Assert.Equal(1, code);
    }

    [Fact]
    public async Task In_development_the_line_is_followed_by_where_it_was_thrown()
    {
        var (code, said) = await Run("settings/PlayerState.yaml", "CH01", "CH99", dev: true);
        Assert.Equal(1, code);
        Assert.Contains("Corlisk cannot start. settings/PlayerState.yaml:2: there is no hero 'CH99'", said);
        // Frames of a stack trace are indented, hence the trim. The method's full name is part of
        // the check: renaming or moving it means changing this text.
        Assert.Contains(said, text => text.TrimStart().StartsWith("at Corlisk.Content.ContentCheck.Settings()", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("libSDL3.so", "SDL3")]
    [InlineData("libSkiaSharp.so", "libSkiaSharp")]
    public async Task A_program_missing_one_of_its_libraries_ends_with_code_1_and_one_line(string file, string library)
    {
        // Both the file names and the loader's wording in the expected message depend on the
        // platform.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The libraries are named here as Linux names them.");
        using var program = new TemporaryFolder();
        using var data = new TemporaryFolder();
        // The path is relative to the program's folder, so only a library directly in it is left
        // out.
        Copy(program, leftOut: path => path == file);

        var (code, said) = await RealProgram.Run(Path.Combine(program, Path.GetFileName(RealProgram.Game)), data);
        Assert.Equal(
            [$"Corlisk cannot start. One of its libraries is missing or damaged, and it needs installing again (Unable to load shared library '{library}' or one of its dependencies)."],
            said);
        Assert.Equal(1, code);
    }

    /// <summary>Runs a copy of the program whose content has one file broken, and gives its exit code and what it wrote.</summary>
    private static async Task<(int Code, string[] Said)> Run(string file, string sound, string planted, bool dev)
    {
        using var program = new TemporaryFolder();
        using var data = new TemporaryFolder();
        // The content is left out because the next line writes it with the damage. The separator
        // keeps the match to the folder itself: a file named 'contents.txt' would still be copied.
        var folder = Copy(program, leftOut: path => path.StartsWith("content" + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        ContentCopy.Write(Path.Combine(folder, "content"), Path.Combine(program, "content"), file, sound, planted);
        // The await is needed: returning the bare task would dispose both folders while the
        // program still runs in them.
        return await RealProgram.Run(Path.Combine(program, Path.GetFileName(RealProgram.Game)), data, dev);
    }

    /// <summary>Copies the program's folder but for the files left out, named from the folder, and gives the folder copied.</summary>
    private static string Copy(string program, Func<string, bool> leftOut)
    {
        var folder = Path.GetDirectoryName(RealProgram.Game)!;
        foreach (var source in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(folder, source);
            if (leftOut(relative))
                continue;
            // File.Copy creates no folders, so the target's must exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(program, relative))!);
            File.Copy(source, Path.Combine(program, relative));
        }

        return folder;
    }
}
