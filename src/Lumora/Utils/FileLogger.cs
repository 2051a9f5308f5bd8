using System.Threading;

namespace Lumora.Tools.Utils;

/// <summary>Appends lines to "logger.log" in the data folder.</summary>
/// <remarks>
/// A line that cannot be written, as on a full disk, is lost rather than raised in the call that logged it, and the first such
/// failure is told; the lines after it are written once the file can be written again.
/// </remarks>
public sealed class FileLogger : Singleton<FileLogger>
{
    private readonly Lock gate = new();
    private readonly string path = Path.Combine(App.DataFolder, "logger.log");
    private bool hasFailed;

    public FileLogger()
    {
        // Not told here: the log that would tell it may be the one that is being made.
        if (!File.Exists(path))
            TryWrite(() => File.WriteAllText(path, "Logger installed - " + Time.Elapsed));
    }

    public void WriteLog(string text)
    {
        Exception? failure;
        lock (gate)
            failure = TryWrite(() => File.AppendAllText(path, "\r\n" + text));

        // Outside the lock, as the warning comes back here when the engine's log is being copied in.
        if (failure is not null && !hasFailed)
        {
            hasFailed = true;
            Journal.Warning($"Unable to write {path} [{failure.Message}]");
        }
    }

    private static Exception? TryWrite(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return exception;
        }
    }
}
