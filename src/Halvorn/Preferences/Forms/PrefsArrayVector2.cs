namespace Halvorn.Data;

/// <summary>An array of 2D vectors kept in the preference store.</summary>
public sealed class PrefsArrayVector2(string varName, Vector2[]? defaultValue = null)
    : PrefsData.PrefsArray<Vector2>(varName, defaultValue);
