namespace Lumora;

/// <summary>Holds the remote values: registered defaults, with the cached or fetched values over them.</summary>
public sealed class LMRemoteConfigManager : LMModuleAbstract<LMRemoteConfigManager, LMModuleCallbacks, LMRemoteConfigSettings>
{
    private const string NullKeyWarning = "ValuesDictionary or key is null";

    private readonly Dictionary<string, object> defaults = [];
    private readonly Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> ValuesDictionary => values;

    public LMABTest? CurrentABTest { get; internal set; }

    protected override LMModule Parent => LMCore.Instance;

    protected override string EventName => "RemoteConfig";

    protected override string RemoteConfigKey => "LMRemoteConfig";

    public object? GetValueByKey(string? key) => key is null ? null : values.GetValueOrDefault(key);

    /// <summary>Registers a key. The first default given for it stays.</summary>
    public void AddDefaultValue(string? key, object value)
    {
        if (key is null)
            LogWarning(NullKeyWarning);
        else if (defaults.TryAdd(key, value))
            values[key] = value;
        else
            LogWarning("Default value already added to the dictionary: " + key);
    }

    public void AddDefaultValues(IEnumerable<KeyValuePair<string, object>> pairs)
    {
        foreach (var (key, value) in pairs)
            AddDefaultValue(key, value);
    }

    public void OverrideDefaultValue(string? key, object value)
    {
        if (key is null)
            LogWarning(NullKeyWarning);
        else if (defaults.ContainsKey(key))
            values[key] = defaults[key] = value;
        else
            LogWarning("Can't override default because it doesn't exists in the dictionary.");
    }

    /// <summary>Takes back every cached or fetched value.</summary>
    internal void RestoreDefaults()
    {
        foreach (var (key, value) in defaults)
            values[key] = value;
    }

    /// <summary>Puts a value over its default; false for a key that is not registered.</summary>
    internal bool TryMerge(string key, object value)
    {
        if (!values.ContainsKey(key))
            return false;

        values[key] = value;
        return true;
    }

    protected override void OnAwake() => Settings.CustomDefaultValues.ForEach(entry => AddDefaultValue(entry.name, entry.value));
}
