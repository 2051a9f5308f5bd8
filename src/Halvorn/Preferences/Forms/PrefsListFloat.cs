namespace Halvorn.Data;

/// <summary>A list of floats kept in the preference store.</summary>
public sealed class PrefsListFloat(string varName, float[]? defaultValue = null)
    : PrefsData.PrefsList<float>(varName, defaultValue);
