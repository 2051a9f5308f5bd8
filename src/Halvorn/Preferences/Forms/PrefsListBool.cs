namespace Halvorn.Data;

/// <summary>A list of flags kept in the preference store.</summary>
public sealed class PrefsListBool(string varName, bool[]? defaultValue = null)
    : PrefsData.PrefsList<bool>(varName, defaultValue);
