namespace Halvorn.Data;

/// <summary>A 3D vector kept in the preference store.</summary>
public sealed class PrefsVector3(string varName, Vector3 defaultValue)
    : PrefsData.PrefsVar<Vector3>(varName, defaultValue);
