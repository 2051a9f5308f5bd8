/*
 * Feeds damaged copies of the shipped YAML and SVG content to the game's own readers and collects
 * every outcome that is neither a success nor a ContentException naming a file. The YAML test
 * picks the target class through ReaderOf and parses in memory, while the SVG test writes each
 * damaged text to one scratch file and draws it. Both damage a text either by cutting it short or
 * through Planting, and both gather faults in a list that is asserted only at the end, so one run
 * shows many failures.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using Corlisk.Content;
using SkiaSharp;

namespace Corlisk.Tests;

/// <summary>Every shipped text file, cut and damaged at random: each is read, or refused with its file and line, and quickly.</summary>
public sealed class DamagedContentTests
{
    /// <summary>
    /// With a fixed seed and a sorted file list, a failing case comes back the same on the next
    /// run; adding a file shifts the damage done to those sorted after it.
    /// </summary>
    private const int Seed = 7;
    private const int CasesPerFile = 120;

    /// <summary>The characters that YAML gives a meaning to, and some that it forbids.</summary>
    private const string Planted = "[]{}:,-&*!|>'\"#\t\n0x\u00e9\u0000\ufeff";

    /// <summary>
    /// Accepts a path under one of the three content folders with an optional line number, as in
    /// "levels/a.yaml:12: ".
    /// </summary>
    private static readonly Regex toldWithFile = new(@"^(settings|levels|packages)/[^:]+\.yaml(:\d+)?: ");

    private static readonly string[] notTheGames = ["settings/SampleGameSettings.yaml"];

    [Fact]
    public void Each_settings_file_level_and_package_damaged_is_read_or_refused_with_its_file_and_line() => Launch.Fresh(host =>
    {
        host.AllowErrors();
        var random = new Random(Seed);
        var faults = new List<string>();
        // Forward slashes are needed on each platform, as ReaderOf and the pattern above compare
        // folder prefixes with them.
        var files = Directory.EnumerateFiles(App.Host.ContentFolder, "*.yaml", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(App.Host.ContentFolder, path).Replace('\\', '/'))
            .Except(notTheGames).Order().ToList();
        // Without a lower bound, an empty or misplaced content folder would pass with nothing
        // read.
        Assert.True(files.Count > 40, $"only {files.Count} files");

        foreach (var file in files)
        {
            var read = ReaderOf(file);
            var text = File.ReadAllText(Path.Combine(App.Host.ContentFolder, file));
            for (var i = 0; i < CasesPerFile; i++)
            {
                // Even cases keep a random beginning of the text, possibly none of it and never
                // the whole; odd cases keep the length and change a few characters.
                var damaged = i % 2 == 0 ? text[..random.Next(text.Length)] : Planting(text, random);
                var clock = Stopwatch.StartNew();
                try
                {
                    // The reader calls through reflection, which wraps whatever it throws in
                    // TargetInvocationException; that is why both catches look at the inner
                    // exception.
                    read(damaged, file);
                }
                catch (TargetInvocationException thrown) when (thrown.InnerException is ContentException mistake)
                {
                    // A mistake may lie in another file that this one names.
                    if (!toldWithFile.IsMatch(mistake.Message))
                        faults.Add($"{file}: told without a file: {mistake.Message}");
                }
                catch (TargetInvocationException thrown)
                {
                    faults.Add($"{file}: {thrown.InnerException!.GetType().Name}: {thrown.InnerException.Message}");
                }

                // The clock runs through the catches, so a slow refusal counts as much as a slow
                // read.
                if (clock.Elapsed > TimeSpan.FromSeconds(2))
                    faults.Add($"{file}: {clock.Elapsed.TotalSeconds:0.0} s to read");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    });

    [Fact]
    public void Each_icon_and_poster_damaged_draws_or_is_refused_with_its_file() => Launch.Fresh(_ =>
    {
        var random = new Random(Seed);
        var faults = new List<string>();
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        var files = Directory.EnumerateFiles(App.Host.ContentFolder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(App.Host.ContentFolder, path).Replace('\\', '/')).Order().ToList();
        Assert.True(files.Count > 60, $"only {files.Count} files");

        var damagedCopy = Path.Combine(App.DataFolder, "damaged.svg");
        foreach (var file in files)
        {
            var text = File.ReadAllText(Path.Combine(App.Host.ContentFolder, file));
            // The undamaged picture is drawn outside Record.Exception, so a shipped file that
            // cannot be drawn ends the test at once.
            new SvgSprite(Path.Combine(App.Host.ContentFolder, file), file).Draw(canvas, SKRect.Create(64, 64));
            for (var i = 0; i < CasesPerFile / 10; i++)
            {
                File.WriteAllText(damagedCopy, i % 2 == 0 ? text[..random.Next(text.Length)] : Planting(text, random));
                // The sprite reads the scratch file but is told the shipped name, and a refusal
                // must begin with that shipped name.
                var thrown = Record.Exception(() => new SvgSprite(damagedCopy, file).Draw(canvas, SKRect.Create(64, 64)));
                if (thrown is not null && !(thrown is ContentException && thrown.Message.StartsWith(file + ":", StringComparison.Ordinal)))
                    faults.Add($"{file}: {thrown.GetType().Name}: {thrown.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    });

    private static string Planting(string text, Random random)
    {
        var letters = text.ToCharArray();
        // Next excludes its upper bound, so one to three characters are replaced; the same place
        // may be hit twice.
        for (var count = random.Next(1, 4); count > 0; count--)
            letters[random.Next(letters.Length)] = Planted[random.Next(Planted.Length)];
        return new string(letters);
    }

    /// <summary>Reads a text as the game reads the file: into the class named after it, or as a level or a city.</summary>
    private static Action<string, string> ReaderOf(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        // The folder decides first, and only then the file's name. The five types at the end stand
        // for the assemblies to search: two from one assembly would list its classes twice and
        // make SingleOrDefault throw, as would two exported classes of the same name.
        var type = file.StartsWith("levels/", StringComparison.Ordinal) || file.StartsWith("packages/", StringComparison.Ordinal)
            ? typeof(LevelPlan)
            : file.StartsWith("settings/Cities/", StringComparison.Ordinal) ? typeof(CityPlan)
            : name == "OpponentArchetypes" ? typeof(Dictionary<string, OpponentData>)
            : new[] { typeof(GameManager), typeof(Boot), typeof(Halvorn.Log), typeof(Lumora.LMNotification), typeof(App) }
                .SelectMany(kin => kin.Assembly.GetExportedTypes())
                .SingleOrDefault(candidate => candidate.Name == name)
            ?? throw new InvalidOperationException($"Nothing reads {file}.");
        // Parse is generic, so the type found at run time has to be bound by reflection; null
        // stands for the instance because the method is static.
        var parse = typeof(Yaml).GetMethod(nameof(Yaml.Parse))!.MakeGenericMethod(type);
        return (text, told) => parse.Invoke(null, [text, told]);
    }
}
