namespace Halvorn.Data;

/// <summary>A list of 2D vectors kept in the preference store.</summary>
public sealed class PrefsListVector2(string varName, Vector2[]? defaultValue = null)
    : PrefsData.PrefsList<Vector2>(varName, defaultValue);
