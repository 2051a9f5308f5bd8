namespace Engine;

/// <summary>The key-value store that holds all progress. A key has one type: read as another, it gives the fallback.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static bool hasChanges;
    private static int openBatches;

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
        if (hasChanges && openBatches == 0 && file is not null)
            hasChanges = !file.TryWrite(values);
    }

    /// <summary>Holds back every flush until the batch is disposed, and flushes then: a crash keeps all of its changes or none.</summary>
    public static IDisposable Together() => new Batch();

    internal static void Open(string folder)
    {
        file = new(folder);
        values = file.Read();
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
