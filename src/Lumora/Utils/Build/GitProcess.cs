using System.Diagnostics;

namespace Lumora.Tools.Utils;

/// <summary>One git command, run in a repository.</summary>
public sealed class GitProcess(string command, string repositoryPath)
{
    /// <summary>Raised as <see cref="Run"/> ends, with whether the command succeeded.</summary>
    public event Action<bool>? OnThreadEnded;

    public static void KillProcess(Process process)
    {
        if (!process.HasExited)
            process.Kill();
    }

    /// <summary>Runs the command to its end, and returns what it wrote.</summary>
    public string Run()
    {
        var start = new ProcessStartInfo("git", command)
        {
            WorkingDirectory = repositoryPath,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        var succeeded = false;
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            succeeded = process.ExitCode == 0;
            Journal.Info(output);
            return output;
        }
        catch (Exception exception)
        {
            Journal.Error($"{exception.Message}\n{exception.Source}\n{exception.StackTrace}");
            throw new InvalidOperationException($"Error running git command: {command}\n{exception.Message}", exception);
        }
        finally
        {
            OnThreadEnded?.Invoke(succeeded);
        }
    }
}
