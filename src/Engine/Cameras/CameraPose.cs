namespace Engine;

/// <summary>Where a camera stands and how wide it sees, vertically, in degrees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(in CameraPose from, in CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));

    /// <summary>The pose moved along its own axes.</summary>
    public CameraPose Shifted(Vector3 offset) => this with { Position = Position + Rotation * offset };
}
