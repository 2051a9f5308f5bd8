namespace Halvorn.Data;

/// <summary>An array of 3D vectors kept in the preference store.</summary>
public sealed class PrefsArrayVector3(string varName, Vector3[]? defaultValue = null)
    : PrefsData.PrefsArray<Vector3>(varName, defaultValue);
