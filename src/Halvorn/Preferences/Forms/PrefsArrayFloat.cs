namespace Halvorn.Data;

/// <summary>An array of floats kept in the preference store.</summary>
public sealed class PrefsArrayFloat(string varName, float[]? defaultValue = null)
    : PrefsData.PrefsArray<float>(varName, defaultValue);
