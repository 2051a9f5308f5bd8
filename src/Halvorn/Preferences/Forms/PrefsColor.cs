namespace Halvorn.Data;

/// <summary>A colour kept in the preference store.</summary>
public sealed class PrefsColor(string varName, Color defaultValue)
    : PrefsData.PrefsVar<Color>(varName, defaultValue);
