namespace Engine;

/// <summary>The key-value store that holds all progress. A key has one type: read as another, it gives the fallback.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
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

    public static int GetInt(string key, int fallback = 0) => Peek(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Peek(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Peek(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => hasChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the changes to disk. Pausing and quitting do so too. A write that fails is tried again next time.</summary>
    public static void Flush()
    {
        Settle();
        if (IsWriteDue())
            hasChanges = !file!.TryWrite(values);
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

        var (snapshot, target) = (new Dictionary<string, object>(values), file!);
        hasChanges = false;
        writing = Task.Run(() =>
        {
            // A write that throws is logged, and tried again as one that failed.
            var isWritten = false;
            Journal.Guard(() => isWritten = target.TryWrite(snapshot));
            return isWritten;
        });
    }

    /// <summary>Holds back every flush until the batch is disposed, and flushes then: a crash keeps all of its changes or none.</summary>
    public static IDisposable Together() => new Batch();

    internal static void Open(string folder)
    {
        Settle();
        file = new(folder);
        values = file.Read();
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

    private static void Set(string key, object value)
    {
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
