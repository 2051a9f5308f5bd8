using System.Threading;

namespace Lumora.Tools.Utils;

/// <summary>Appends lines to "logger.log" in the data folder.</summary>
public sealed class FileLogger : Singleton<FileLogger>
{
    private readonly Lock gate = new();
    private readonly string path = Path.Combine(App.DataFolder, "logger.log");

    public FileLogger()
    {
        if (!File.Exists(path))
            File.WriteAllText(path, "Logger installed - " + Time.Elapsed);
    }

    public void WriteLog(string text)
    {
        lock (gate)
            File.AppendAllText(path, "\r\n" + text);
    }
}
