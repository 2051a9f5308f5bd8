namespace Halvorn.Data;

/// <summary>A float kept in the preference store.</summary>
public sealed class PrefsFloat(string varName, float defaultValue)
    : PrefsData.PrefsVar<float>(varName, defaultValue);
