namespace Halvorn.Sample.Save;

/// <summary>The saved pose of one object.</summary>
public readonly record struct PhysicsObjectData(Vector3 position, Quaternion rotation, int objectId)
{
    /// <summary>An entry at the very origin counts as missing.</summary>
    public bool IsValid => objectId != 0 && position.LengthSquared() >= 1e-10f;
}
