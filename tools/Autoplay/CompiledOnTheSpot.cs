using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;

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

    /// <summary>Whether the assembly's file holds code compiled ahead of time.</summary>
    public static bool IsCompiledAhead(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    /// <summary>The exit code of the same command, run again with no code compiled ahead; null when there is none already.</summary>
    public static int? Rerun(string[] args)
    {
        if (Environment.GetEnvironmentVariable(AheadOfTime) == "0" || !IsCompiledAhead(typeof(App).Assembly.Location))
            return null;

        var program = Environment.ProcessPath!;
        var start = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ProcessStartInfo(program, [Assembly.GetEntryAssembly()!.Location, .. args])
            : new ProcessStartInfo(program, args);
        start.Environment[AheadOfTime] = "0";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
