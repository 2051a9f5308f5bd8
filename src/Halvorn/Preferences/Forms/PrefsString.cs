namespace Halvorn.Data;

/// <summary>A text kept in the preference store.</summary>
public sealed class PrefsString(string varName, string defaultValue)
    : PrefsData.PrefsVar<string>(varName, defaultValue);
