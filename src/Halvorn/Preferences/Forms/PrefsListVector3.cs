namespace Halvorn.Data;

/// <summary>A list of 3D vectors kept in the preference store.</summary>
public sealed class PrefsListVector3(string varName, Vector3[]? defaultValue = null)
    : PrefsData.PrefsList<Vector3>(varName, defaultValue);
