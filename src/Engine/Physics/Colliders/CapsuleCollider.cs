using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float height = 2;

    /// <summary>The way the rod lies, in its object's space.</summary>
    public Vector3 axis = Vector3.Up;

    internal override Quaternion WorldRotation => Transform.Rotation * Quaternion.FromTo(Vector3.Up, axis);

    private protected override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        var (scaledRadius, length) = SizeAt(scale);
        return [new CapsuleShape(scaledRadius, length)];
    }

    private protected override bool Resize(RigidBodyShape[] built, Vector3 scale)
    {
        if (built is not [CapsuleShape capsule])
            return false;

        (capsule.Radius, capsule.Length) = SizeAt(scale);
        return true;
    }

    /// <summary>The radius and the length between the round ends.</summary>
    private (float Radius, float Length) SizeAt(Vector3 scale)
    {
        var stretch = (Vector3.Normalize(axis) * scale).Length();
        var scaledRadius = radius * MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z));
        return (scaledRadius, MathF.Max(1e-3f, height * stretch - 2 * scaledRadius));
    }
}
