namespace Halvorn.Data;

/// <summary>An array of texts kept in the preference store.</summary>
public sealed class PrefsArrayString(string varName, string[]? defaultValue = null)
    : PrefsData.PrefsArray<string>(varName, defaultValue);
