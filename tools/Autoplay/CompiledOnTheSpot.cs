using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Corlisk.Autoplay;

/// <summary>Runs the verbs that start launches in a process whose code is all compiled on the spot.</summary>
/// <remarks>
/// Compiled ahead, the game's assemblies carry the base library's generic code over the game's own types. The runtime hands that
/// code to the fresh copies of a launch too, still bound to the assemblies that the process itself loaded: the launch then reads
/// the statics of a game that was never started, and its first look at the settings fails.
/// </remarks>
public static class CompiledOnTheSpot
{
    private const string AheadOfTime = "DOTNET_ReadyToRun";

    /// <summary>Set for the rerun, whose standard input is then a pipe that the first process holds open while it waits.</summary>
    private const string Held = "CORLISK_AUTOPLAY_HELD";

    /// <summary>Whether the assembly's file holds code compiled ahead of time.</summary>
    public static bool IsCompiledAhead(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    /// <summary>
    /// Exit code 1, with the reason, for a verb that starts launches in a native program: it has no assemblies to load afresh.
    /// Null where they can be loaded.
    /// </summary>
    public static int? RefuseNative(string verb)
    {
        if (RuntimeFeature.IsDynamicCodeSupported)
            return null;

        Console.Error.WriteLine($"Autoplay: {verb} relaunches the game from fresh copies of its assemblies, which a native program does not have:"
            + $" run it from the ordinary build, as dotnet run -c Release --project tools/Autoplay -- {verb}.");
        return 1;
    }

    /// <summary>The exit code of the same command, run again with no code compiled ahead; null when there is none already.</summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "A native program, which has no assemblies' files, stops first.")]
    public static int? Rerun(string[] args)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
            throw new PlatformNotSupportedException("A native program runs no launches.");

        if (Environment.GetEnvironmentVariable(Held) == "1")
            OnceGone(Console.OpenStandardInput(), () =>
            {
                Console.Error.WriteLine("Autoplay: the process that started this run has gone, so it stops too.");
                Environment.Exit(1);
            });
        if (Environment.GetEnvironmentVariable(AheadOfTime) == "0" || !IsCompiledAhead(typeof(App).Assembly.Location))
            return null;

        var program = Environment.ProcessPath!;
        var start = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ProcessStartInfo(program, [Assembly.GetEntryAssembly()!.Location, .. args])
            : new ProcessStartInfo(program, args);
        start.Environment[AheadOfTime] = "0";
        start.Environment[Held] = "1";
        start.RedirectStandardInput = true;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Calls <paramref name="gone"/> on a thread of its own once the stream ends: its writer has closed it, or died.</summary>
    /// <remarks>A rerun would otherwise play on to its last frame when the process that waits for it is killed outright.</remarks>
    public static void OnceGone(Stream held, Action gone)
    {
        var watch = new Thread(() =>
        {
            try
            {
                var buffer = new byte[64];
                while (held.Read(buffer) > 0)
                    continue;
            }
            catch (IOException)
            {
                // A broken pipe tells the same as its end.
            }

            gone();
        });
        watch.IsBackground = true;
        watch.Name = "Autoplay's hold on the first process";
        watch.Start();
    }
}
