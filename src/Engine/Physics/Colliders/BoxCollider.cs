using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    private protected override RigidBodyShape[] BuildShapes(Vector3 scale) => [new BoxShape(Vector3.Max(size * scale, new Vector3(1e-3f)))];
}
