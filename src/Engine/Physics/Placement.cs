/*
 * Holds a pose as one value to blend, compare and move points with; Place and Locate undo each
 * other while the rotation has unit length.
 */
namespace Engine;

/// <summary>A place and a heading in the world.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Placement Lerp(Placement from, Placement to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    /// <summary>The shortest turn between two headings, as its axis times its radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        // A quaternion and its negative are one heading, so a negative W flips the axis to take
        // the shorter way round.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        // The length is the sine of half the angle: a quarter turn has 0.707 for both sine and W,
        // giving 2 * 0.785 radians.
        return sine < 1e-6f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }

    public Vector3 Place(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 Locate(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// Allows under a millimetre and about half a degree, whichever sign the quaternions have.
    /// </summary>
    public bool IsCloseTo(Placement other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-6f && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    public void ApplyTo(Transform transform) => transform.SetPose(Position, Rotation);
}
