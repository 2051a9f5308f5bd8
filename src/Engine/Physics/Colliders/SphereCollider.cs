using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    private protected override RigidBodyShape[] BuildShapes(Vector3 scale) =>
        [new SphereShape(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)))];
}
