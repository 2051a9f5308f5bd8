using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading;

namespace Lumora;

/// <summary>What a stand-in would have sent, as JSON lines in the data folder. A full file replaces the one before it.</summary>
public sealed class LocalRecord(string name)
{
    public const int LargestFile = 256 * 1024;

    private static readonly JsonSerializerOptions options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private readonly Lock gate = new();
    private bool hasFailed;

    public string Path { get; } = System.IO.Path.Combine(App.DataFolder, "services", name + ".jsonl");

    public void Append(string name, object? data = null)
    {
        var line = Line(Time.UtcNow, name, data);
        lock (gate)
        {
            try
            {
                MakeRoom(line.Length);
                File.AppendAllText(Path, line);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                if (!hasFailed)
                    Journal.Warning($"Unable to write {Path} [{exception.Message}]");
                hasFailed = true;
            }
        }
    }

    internal static string Line(DateTime time, string name, object? data) => JsonSerializer.Serialize(new { time, name, data }, options) + "\n";

    private void MakeRoom(int bytes)
    {
        var file = new FileInfo(Path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + bytes > LargestFile)
            file.MoveTo(Path + ".old", overwrite: true);
    }
}
