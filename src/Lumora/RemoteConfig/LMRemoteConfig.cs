namespace Lumora;

/// <summary>The face of the remote values. A key exists only once a default is registered for it.</summary>
public static class LMRemoteConfig
{
    public static LMModuleCallbacks Callbacks => Manager.Callbacks;

    public static LMABTest? CurrentABTest => Manager.CurrentABTest;

    private static LMRemoteConfigManager Manager => LMRemoteConfigManager.Instance;

    public static void AddDefaultValue(string key, object value) => Manager.AddDefaultValue(key, value);

    public static void OverrideDefaultValue(string key, object value) => Manager.OverrideDefaultValue(key, value);

    public static void AddDefaultValues(IEnumerable<KeyValuePair<string, object>> values) => Manager.AddDefaultValues(values);

    public static object? GetValueByKey(string key) => Manager.GetValueByKey(key);

    /// <summary>The value, or -1 with an error when it is unknown or not a whole number.</summary>
    public static int GetIntValue(string key) => ValueConversion.ToInt(GetValueByKey(key)) ?? Failure(key, -1);

    /// <summary>The value, or -1 with an error when it is unknown or not a number.</summary>
    public static double GetDoubleValue(string key) => ValueConversion.ToDouble(GetValueByKey(key)) ?? Failure(key, -1d);

    public static float GetFloat(string key) => (float)GetDoubleValue(key);

    /// <summary>The value, or false with an error when it is unknown or not a switch.</summary>
    public static bool GetBooleanValue(string key) => ValueConversion.ToBool(GetValueByKey(key)) ?? Failure(key, false);

    /// <summary>The value, or an empty text with an error when it is unknown.</summary>
    public static string GetStringValue(string key) => GetValueByKey(key)?.ToString() ?? Failure(key, "");

    /// <summary>Reads a whole number without logging.</summary>
    internal static int? PeekIntValue(string key) => ValueConversion.ToInt(GetValueByKey(key));

    private static T Failure<T>(string key, T neutral)
    {
        var reason = GetValueByKey(key) is { } value ? $"\"{value}\" is no {typeof(T).Name}" : "NotRegistered";
        Journal.Error($"Unable to read the remote value {key} [{reason}]");
        return neutral;
    }
}
