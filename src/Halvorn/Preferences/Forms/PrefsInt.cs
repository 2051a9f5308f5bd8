namespace Halvorn.Data;

/// <summary>An integer kept in the preference store.</summary>
public sealed class PrefsInt(string varName, int defaultValue)
    : PrefsData.PrefsVar<int>(varName, defaultValue);
