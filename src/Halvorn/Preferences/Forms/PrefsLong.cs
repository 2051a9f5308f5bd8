namespace Halvorn.Data;

/// <summary>A 64-bit integer kept in the preference store.</summary>
public sealed class PrefsLong(string varName, long defaultValue)
    : PrefsData.PrefsVar<long>(varName, defaultValue);
