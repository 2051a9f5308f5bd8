using System.Diagnostics;
using System.Reflection;
using System.Threading;

namespace Corlisk.Tests;

/// <summary>The program itself, in a real window, on a copy of its content with one file broken.</summary>
public sealed class BrokenProgramTests
{
    private const string Screen = "1280x1080x24";

    /// <summary>What the system's libraries say of themselves: the sound library with no sound card, and the desktop's libraries
    /// with no folder of the user's session, as in a container or a job of a build machine.</summary>
    private static readonly string[] SystemLibraries = ["ALSA lib ", "error: XDG_RUNTIME_DIR is invalid or not set"];

    private static readonly string game = typeof(BrokenProgramTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "Game").Value!;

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
        Assert.Equal([line], said);
        Assert.Equal(1, code);
    }

    [Fact]
    public async Task In_development_the_line_is_followed_by_where_it_was_thrown()
    {
        var (code, said) = await Run("settings/PlayerState.yaml", "CH01", "CH99", dev: true);
        Assert.Equal(1, code);
        Assert.Contains("Corlisk cannot start. settings/PlayerState.yaml:2: there is no hero 'CH99'", said);
        Assert.Contains(said, text => text.TrimStart().StartsWith("at Corlisk.Content.ContentCheck.Settings()", StringComparison.Ordinal));
    }

    /// <summary>Runs a copy of the program whose content has one file broken, and gives its exit code and what it wrote.</summary>
    private static async Task<(int Code, string[] Said)> Run(string file, string sound, string planted, bool dev)
    {
        var server = Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(folder => Path.Combine(folder, "Xvfb")).FirstOrDefault(File.Exists);
        if (server is null)
            Assert.Skip("A virtual display, Xvfb, is needed to open the window.");

        using var program = new TemporaryFolder();
        using var data = new TemporaryFolder();
        var folder = Path.GetDirectoryName(game)!;
        foreach (var source in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(folder, source);
            if (relative.StartsWith("content" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(program, relative))!);
            File.Copy(source, Path.Combine(program, relative));
        }

        ContentCopy.Write(Path.Combine(folder, "content"), Path.Combine(program, "content"), file, sound, planted);

        // The display server picks a free number itself and tells it, so that displays opened at once never collide. It ends
        // when the game lets go of it, even if these tests die first.
        var displayStart = new ProcessStartInfo(server, ["-displayfd", "1", "-terminate", "-screen", "0", Screen])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var display = Process.Start(displayStart)!;
        _ = display.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        try
        {
            var number = await display.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
            var start = new ProcessStartInfo(Path.Combine(program, Path.GetFileNameWithoutExtension(game)), ["--data", data])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = $":{number}" },
            };
            if (dev)
                start.ArgumentList.Add("--dev");

            using var process = Process.Start(start)!;
            var said = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
            _ = process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
            using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            try
            {
                await process.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("The program went on for a minute: it hung.");
            }

            var lines = (await said).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var own = lines.Where(text => !SystemLibraries.Any(library => text.StartsWith(library, StringComparison.OrdinalIgnoreCase)));
            return (process.ExitCode, [.. own]);
        }
        finally
        {
            display.Kill();
            await display.WaitForExitAsync();
        }
    }
}
