namespace Halvorn.Data;

/// <summary>A flag kept in the preference store.</summary>
public sealed class PrefsBool(string varName, bool defaultValue)
    : PrefsData.PrefsVar<bool>(varName, defaultValue);
