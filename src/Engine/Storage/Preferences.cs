using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The key-value store that holds all progress. A key has one type: read as another, it gives the fallback.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];

    /// <summary>
    /// The backup's value of each key that the file holds as another kind. The first read of the key as one of the two kinds,
    /// or a change to it, settles which is meant; until then the backup is kept as it is.
    /// </summary>
    private static Dictionary<string, object> alternatives = [];

    /// <summary>What the backup held as the store was read.</summary>
    private static Dictionary<string, object> kept = [];

    /// <summary>The copy of the values that a write in the background takes, filled anew for each.</summary>
    private static readonly Dictionary<string, object> snapshot = [];

    private static PreferenceFile? file;
    private static bool hasChanges;
    private static int openBatches;

    private static readonly Task<bool> written = Task.FromResult(true);

    /// <summary>
    /// The last write in the background, which tells whether it succeeded. Only one is ever on its way, and nothing writes
    /// beside it.
    /// </summary>
    private static Task<bool> writing = written;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored int, float or string, for telling a value of the wrong type from a missing one.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    /// <summary>The stored value of a key, if it is a <typeparamref name="T"/>: an int, a float or a string.</summary>
    public static bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (Peek(key) is T stored)
        {
            alternatives.Remove(key);
            value = stored;
            return true;
        }

        if (alternatives.GetValueOrDefault(key) is T kept)
        {
            Set(key, kept);
            value = kept;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>
    /// The backup's value of a key, if it is a <typeparamref name="T"/>: for a stored value of the right kind that the game
    /// cannot use, which the backup may hold as it was.
    /// </summary>
    public static bool TryGetKept<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (kept.GetValueOrDefault(key) is T stored)
        {
            value = stored;
            return true;
        }

        value = default;
        return false;
    }

    public static int GetInt(string key, int fallback = 0) => TryGet(key, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => TryGet(key, out float value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => TryGet<string>(key, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        alternatives.Remove(key);
        hasChanges |= values.Remove(key);
    }

    public static void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
        alternatives.Clear();
        kept.Clear();
    }

    /// <summary>Writes the changes to disk. Pausing and quitting do so too. A write that fails is tried again next time.</summary>
    public static void Flush()
    {
        Settle();
        if (IsWriteDue())
            hasChanges = !file!.TryWrite(values, keepBackup: alternatives.Count > 0);
    }

    /// <summary>
    /// As <see cref="Flush"/>, but a copy of the values is written on a thread of its own and the call returns at once: for
    /// saves in the middle of play, where waiting for the disk would stall a frame. While one write is on its way, the call
    /// leaves the changes to the next.
    /// </summary>
    public static void FlushInBackground()
    {
        if (!writing.IsCompleted || !IsWriteDue())
            return;

        snapshot.Clear();
        foreach (var (key, value) in values)
            snapshot.Add(key, value);

        var (keepBackup, target) = (alternatives.Count > 0, file!);
        hasChanges = false;
        writing = Task.Run(() => target.TryWrite(snapshot, keepBackup));
    }

    /// <summary>Holds back every flush until the batch is disposed, and flushes then: a crash keeps all of its changes or none.</summary>
    public static IDisposable Together() => new Batch();

    internal static void Open(string folder)
    {
        Settle();
        file = new(folder);
        values = file.Read(out alternatives, out kept);
    }

    /// <summary>Waits for the write on its way, if any: before the data folder is let go, or another is read.</summary>
    internal static void Settle() => writing.Wait();

    /// <summary>Only once no write is on its way.</summary>
    private static bool IsWriteDue()
    {
        if (!writing.Result)
            (hasChanges, writing) = (true, written);
        return hasChanges && openBatches == 0 && file is not null;
    }

    /// <summary>A value that the file could not hold is dropped, so that the game sees what a relaunch would.</summary>
    private static void Set(string key, object value)
    {
        if (!PreferenceFile.CanStore(key) || (value is string text && !PreferenceFile.CanStore(text)))
        {
            Journal.Warning($"Unable to store the preference '{PreferenceFile.Shown(key)}' (too long, or not a whole text): it is dropped");
            Delete(key);
            return;
        }

        alternatives.Remove(key);
        hasChanges |= !value.Equals(Peek(key));
        values[key] = value;
    }

    private sealed class Batch : IDisposable
    {
        public Batch() => openBatches++;

        public void Dispose()
        {
            openBatches--;
            Flush();
        }
    }
}
