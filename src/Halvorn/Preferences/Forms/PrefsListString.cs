namespace Halvorn.Data;

/// <summary>A list of texts kept in the preference store.</summary>
public sealed class PrefsListString(string varName, string[]? defaultValue = null)
    : PrefsData.PrefsList<string>(varName, defaultValue);
