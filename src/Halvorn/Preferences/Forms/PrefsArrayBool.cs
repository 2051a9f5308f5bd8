namespace Halvorn.Data;

/// <summary>An array of flags kept in the preference store.</summary>
public sealed class PrefsArrayBool(string varName, bool[]? defaultValue = null)
    : PrefsData.PrefsArray<bool>(varName, defaultValue);
