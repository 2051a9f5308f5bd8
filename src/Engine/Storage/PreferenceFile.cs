using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preferences on disk: a JSON object of ints, strings and <c>{"float": "1.5"}</c>, with the previous file as backup.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private const string FloatTag = "float";

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly List<string> unreadable = [];

    public Dictionary<string, object> Read()
    {
        var values = TryRead(path) ?? TryRead(backupPath) ?? [];
        Attempt("set the unreadable preferences aside", SetUnreadableAside);
        return values;
    }

    public bool TryWrite(Dictionary<string, object> values) => Attempt("save the preferences", () =>
    {
        SetUnreadableAside();
        SafeFile.Write(path, Encode(values), backupPath);
    });

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Journal.Error($"Unable to {what} ({exception.Message})");
            return false;
        }
    }

    private static ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
                case float real:
                    // As text, because JSON has no number for an infinity.
                    json.WriteStartObject(key);
                    json.WriteString(FloatTag, real.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
            }
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private static object? Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Object when value.TryGetProperty(FloatTag, out var text)
            && float.TryParse(text.ToString(), CultureInfo.InvariantCulture, out var real) => real,
        _ => null,
    };

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Decode(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    Journal.Warning($"Unable to read the preference '{entry.Name}' (not an int, a float or a text)");
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || SafeFile.IsFileError(exception))
        {
            Journal.Warning($"Unable to read '{file}': it is set aside ({exception.Message})");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        foreach (var file in unreadable.ToArray())
        {
            var freeName = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable{n}").First(name => !Path.Exists(name));
            if (File.Exists(file))
                File.Move(file, freeName);
            unreadable.Remove(file);
        }
    }
}
