namespace Engine;

/// <summary>A position and a rotation in some frame, which is a frame itself.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Placement(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll))
    {
    }

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Placement Lerp(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>Takes a direction out of this frame.</summary>
    public Vector3 Direction(Vector3 local) => Rotation * local;

    /// <summary>Takes a point out of this frame.</summary>
    public Vector3 Point(Vector3 local) => Position + Direction(local);

    /// <summary>Takes a placement out of this frame.</summary>
    public Placement Then(Placement local) => new(Point(local.Position), Rotation * local.Rotation);

    /// <summary>Brings a point into this frame.</summary>
    public Vector3 Within(Vector3 outer) => Quaternion.Conjugate(Rotation) * (outer - Position);

    /// <summary>Brings a placement into this frame.</summary>
    public Placement Within(Placement outer) => new(Within(outer.Position), Quaternion.Conjugate(Rotation) * outer.Rotation);

    public bool IsCloseTo(Placement other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-6f && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    public void ApplyTo(Transform transform) => transform.SetPose(Position, Rotation);
}
