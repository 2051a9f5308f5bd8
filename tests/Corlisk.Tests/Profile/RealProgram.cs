using System.Diagnostics;
using System.Reflection;
using System.Threading;

namespace Corlisk.Tests;

/// <summary>The program itself, in a real window on a virtual display of its own.</summary>
public static class RealProgram
{
    private const string Screen = "1280x1080x24";

    /// <summary>The program of the game that was built beside the tests.</summary>
    public static readonly string Game = Path.ChangeExtension(
        typeof(RealProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == "Game").Value!, null);

    /// <summary>What the system's libraries say of themselves: the sound library with no sound card, and the desktop's libraries
    /// with no folder of the user's session, as in a container or a job of a build machine.</summary>
    private static readonly string[] SystemLibraries = ["ALSA lib ", "error: XDG_RUNTIME_DIR is invalid or not set"];

    /// <summary>Runs a program to its end, and gives its exit code and the lines that it wrote itself on its error stream.</summary>
    /// <param name="meanwhile">Done to the running program, such as sending it a signal.</param>
    public static async Task<(int Code, string[] Said)> Run(
        string program, string data, bool dev = false, Func<Process, Task>? meanwhile = null)
    {
        var server = Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(folder => Path.Combine(folder, "Xvfb")).FirstOrDefault(File.Exists);
        if (server is null)
            Assert.Skip("A virtual display, Xvfb, is needed to open the window.");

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
            var start = new ProcessStartInfo(program, ["--data", data])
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
            var during = meanwhile?.Invoke(process) ?? Task.CompletedTask;
            try
            {
                await during.WaitAsync(limit.Token);
                await process.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                var stage = during.IsCompleted ? "after what was done to it" : "before what was to be done to it could be";
                Assert.Fail($"The program went on for a minute, {stage}: it hung. It wrote:\n{await said}");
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
