namespace Halvorn.Data;

/// <summary>A list of 64-bit integers kept in the preference store.</summary>
public sealed class PrefsListLong(string varName, long[]? defaultValue = null)
    : PrefsData.PrefsList<long>(varName, defaultValue);
