using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preferences on disk: a JSON object of ints, strings and <c>{"float": "1.5"}</c>, with the previous file as backup.
/// What the main file cannot give is taken from the backup. A file that is damaged is copied aside, and the backup is never
/// replaced by a file that holds less than could be read.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private const string FloatTag = "float";

    /// <summary>Texts shorter than this, with no half of a surrogate pair, can be written without trying.</summary>
    private const int PlainTextLength = 1 << 20;

    private static readonly byte[] byteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly List<string> damaged = [];

    /// <summary>The bytes of the last write, kept for the next: a save in the midst of play would otherwise grow them anew.</summary>
    private readonly ArrayBufferWriter<byte> encoded = new();

    /// <summary>The values in the order of their keys, written from a list kept from one write to the next as the bytes are.</summary>
    private readonly List<KeyValuePair<string, object>> ordered = [];

    /// <summary>Whether the main file holds nothing that it could not give: only then may it become the backup.</summary>
    private bool isMainWhole;

    /// <summary>Whether a text can be written to the file and read back as it is: not too long, and no half of a surrogate pair.</summary>
    public static bool CanStore(string text)
    {
        if (text.Length < PlainTextLength && !text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF'))
            return true;

        try
        {
            JsonEncodedText.Encode(text);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <param name="alternatives">
    /// The backup's values of the keys that the main file holds as another kind: which one is meant, only a typed read can tell.
    /// </param>
    /// <param name="kept">All that the backup gives.</param>
    public Dictionary<string, object> Read(out Dictionary<string, object> alternatives, out Dictionary<string, object> kept)
    {
        Attempt("remove the draft of a save that was cut short", RemoveDrafts);
        var main = TryRead(path);
        var backup = TryRead(backupPath);
        isMainWhole = main is { IsWhole: true };
        Attempt("set the unreadable preferences aside", SetDamagedAside);

        var values = main?.Values ?? [];
        kept = backup?.Values ?? [];
        alternatives = [];
        foreach (var (key, value) in kept)
        {
            if (!values.TryGetValue(key, out var current))
            {
                // A whole file that lacks a key had it deleted; a damaged one may have lost it.
                if (!isMainWhole)
                    values[key] = value;
            }
            else if (current.GetType() != value.GetType())
            {
                alternatives[key] = value;
            }
        }

        return values;
    }

    /// <summary>Any failure is logged, and gives false. A value that cannot be written never reaches here: the store refuses it.</summary>
    /// <param name="keepBackup">Leaves the backup as it is, because it holds what the values lack.</param>
    public bool TryWrite(Dictionary<string, object> values, bool keepBackup)
    {
        try
        {
            // Made while the game ran: nothing could be written in its place, for the rest of the run.
            foreach (var folder in new[] { path, backupPath }.Where(file => Directory.Exists(file) && !damaged.Contains(file)))
            {
                Journal.Warning($"Unable to write '{folder}': it is a folder, and is set aside");
                damaged.Add(folder);
            }

            SetDamagedAside();
            SafeFile.Write(path, Encode(values), keepBackup || !isMainWhole ? null : backupPath);
            isMainWhole = true;
            return true;
        }
        catch (Exception exception)
        {
            Journal.Error($"Unable to save the preferences ({exception.Message})");
            return false;
        }
    }

    private static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Journal.Error($"Unable to {what} ({exception.Message})");
        }
    }

    private ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        encoded.ResetWrittenCount();
        using var json = new Utf8JsonWriter(encoded, new() { Indented = true });
        json.WriteStartObject();
        ordered.Clear();
        ordered.AddRange(values);
        ordered.Sort(static (one, other) => string.CompareOrdinal(one.Key, other.Key));
        foreach (var (key, value) in ordered)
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
        ordered.Clear();
        return encoded.WrittenSpan;
    }

    /// <exception cref="InvalidOperationException">A text that is not valid UTF-8, or holds half of a surrogate pair.</exception>
    private static object? Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when value.GetString() is { } text && CanStore(text) => text,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Object when value.TryGetProperty(FloatTag, out var text)
            && float.TryParse(text.ToString(), CultureInfo.InvariantCulture, out var real) => real,
        _ => null,
    };

    /// <summary>Null when there is no file.</summary>
    private Contents? TryRead(string file)
    {
        if (Directory.Exists(file))
        {
            // Nothing could be written in its place.
            Journal.Warning($"Unable to read '{file}': it is a folder, and is set aside");
            damaged.Add(file);
            return new([], IsWhole: false);
        }

        if (!File.Exists(file))
            return null;

        try
        {
            var bytes = File.ReadAllBytes(file).AsMemory();
            if (bytes.Span.StartsWith(byteOrderMark))
                bytes = bytes[byteOrderMark.Length..];

            using var document = JsonDocument.Parse(bytes);
            var (values, given, isWhole) = (new Dictionary<string, object>(), new HashSet<string>(), true);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (KeyOf(entry) is not { } key)
                {
                    isWhole = false;
                }
                else if (!given.Add(key))
                {
                    // Neither of two values is more likely to be right.
                    Journal.Warning($"Unable to read the preference '{Shown(key)}' (given more than once)");
                    values.Remove(key);
                    isWhole = false;
                }
                else if (ValueOf(entry) is { } value)
                {
                    values[key] = value;
                }
                else
                {
                    Journal.Warning($"Unable to read the preference '{Shown(key)}' (not an int, a float or a text that can be written back)");
                    isWhole = false;
                }
            }

            if (!isWhole)
                damaged.Add(file);
            return new(values, isWhole);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || SafeFile.IsFileError(exception))
        {
            Journal.Warning($"Unable to read '{file}': it is set aside ({exception.Message})");
            damaged.Add(file);
            return new([], IsWhole: false);
        }
    }

    private static string? KeyOf(JsonProperty entry)
    {
        try
        {
            if (CanStore(entry.Name))
                return entry.Name;
            Journal.Warning($"Unable to read the preference '{Shown(entry.Name)}' (a key that cannot be written back)");
        }
        catch (InvalidOperationException exception)
        {
            Journal.Warning($"Unable to read a key of the preferences ({exception.Message})");
        }

        return null;
    }

    private static object? ValueOf(JsonProperty entry)
    {
        try
        {
            return Decode(entry.Value);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void RemoveDrafts()
    {
        foreach (var draft in new[] { path, backupPath }.Select(SafeFile.DraftOf).Where(File.Exists))
        {
            Journal.Info($"Removing '{draft}', the draft of a save that was cut short");
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Copies, so that the file keeps its name, and what could be read in it, until it is replaced. A folder is moved, so that
    /// the file can be written.
    /// </summary>
    private void SetDamagedAside()
    {
        foreach (var file in damaged.ToArray())
        {
            var freeName = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable{n}").First(name => !Path.Exists(name));
            if (File.Exists(file))
                Copy(file, freeName);
            else if (Directory.Exists(file))
                Directory.Move(file, freeName);
            damaged.Remove(file);
        }
    }

    /// <summary>
    /// A copy cut short, as by a full disk, is removed: the next save tries again under the same name, where each would have
    /// left a file of its own.
    /// </summary>
    private static void Copy(string file, string copy)
    {
        try
        {
            File.Copy(file, copy);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            File.Delete(copy);
            throw;
        }
    }

    /// <summary>What a file gives.</summary>
    /// <param name="IsWhole">Whether it gave everything it holds.</param>
    private readonly record struct Contents(Dictionary<string, object> Values, bool IsWhole);

    /// <summary>A key as the log shows it: a key too long to store is cut.</summary>
    internal static string Shown(string key) => key.Length <= 80 ? key : $"{key[..80]}…";
}
