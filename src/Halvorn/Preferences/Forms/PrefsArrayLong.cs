namespace Halvorn.Data;

/// <summary>An array of 64-bit integers kept in the preference store.</summary>
public sealed class PrefsArrayLong(string varName, long[]? defaultValue = null)
    : PrefsData.PrefsArray<long>(varName, defaultValue);
