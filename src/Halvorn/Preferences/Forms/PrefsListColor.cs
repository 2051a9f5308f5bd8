namespace Halvorn.Data;

/// <summary>A list of colours kept in the preference store.</summary>
public sealed class PrefsListColor(string varName, Color[]? defaultValue = null)
    : PrefsData.PrefsList<Color>(varName, defaultValue);
