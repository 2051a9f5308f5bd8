namespace Halvorn.Data;

/// <summary>A list of integers kept in the preference store.</summary>
public sealed class PrefsListInt(string varName, int[]? defaultValue = null)
    : PrefsData.PrefsList<int>(varName, defaultValue);
