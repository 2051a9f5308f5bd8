using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading;

namespace Lumora;

/// <summary>What a stand-in would have sent, as JSON lines in the data folder. A full file replaces the one before it.</summary>
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
public sealed class LocalRecord(string name)
{
    public const int LargestFile = 256 * 1024;

    /// <summary>For data of a shape that the SDK does not describe, handed in by a caller: read by reflection, in the same form.</summary>
    private static readonly JsonSerializerOptions reflected = new()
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
                AppendWhole(line);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                if (!hasFailed)
                    Journal.Warning($"Unable to write {Path} [{exception.Message}]");
                hasFailed = true;
            }
        }
    }

    /// <summary>
    /// A line of the stand-ins' own shapes is written by code made at build, so that the first of a run costs no more than the rest.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    internal static string Line(DateTime time, string name, object? data)
    {
        var entry = new Entry(time, name, data);
        try
        {
            return JsonSerializer.Serialize(entry, RecordLines.Default.Entry) + "\n";
        }
        catch (NotSupportedException)
        {
            return JsonSerializer.Serialize(entry, reflected) + "\n";
        }
    }

    /// <summary>A line that the disk takes only in part, as when it fills, is taken back: the next one would be joined to it.</summary>
    private void AppendWhole(string line)
    {
        using var file = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var end = file.Seek(0, SeekOrigin.End);
        try
        {
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }
    }

    private void MakeRoom(int bytes)
    {
        var file = new FileInfo(Path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + bytes > LargestFile)
            file.MoveTo(Path + ".old", overwrite: true);
    }

    internal sealed record Entry(DateTime Time, string Name, object? Data);
}
