namespace Corlisk.Content;

/// <summary>A position and a rotation in some frame.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Placement(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll))
    {
    }

    public static Placement Lerp(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 Direction(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 Point(Vector3 local) => Position + Direction(local);

    /// <summary>Takes a placement out of this frame.</summary>
    public Placement Then(Placement local) => new(Point(local.Position), Rotation * local.Rotation);

    /// <summary>Brings a placement into this frame.</summary>
    public Placement Within(Placement outer)
    {
        var back = Quaternion.Conjugate(Rotation);
        return new Placement(Vector3.Transform(outer.Position - Position, back), back * outer.Rotation);
    }
}
