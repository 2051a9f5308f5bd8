namespace Halvorn.Data;

/// <summary>An array of integers kept in the preference store.</summary>
public sealed class PrefsArrayInt(string varName, int[]? defaultValue = null)
    : PrefsData.PrefsArray<int>(varName, defaultValue);
