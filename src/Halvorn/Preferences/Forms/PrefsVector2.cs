namespace Halvorn.Data;

/// <summary>A 2D vector kept in the preference store.</summary>
public sealed class PrefsVector2(string varName, Vector2 defaultValue)
    : PrefsData.PrefsVar<Vector2>(varName, defaultValue);
