namespace Halvorn.Data;

/// <summary>An array of colours kept in the preference store.</summary>
public sealed class PrefsArrayColor(string varName, Color[]? defaultValue = null)
    : PrefsData.PrefsArray<Color>(varName, defaultValue);
