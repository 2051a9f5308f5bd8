/*
 * Gives the solver one box, resized in place when only the scale changes, with both paths sharing
 * one size rule.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    private protected override RigidBodyShape[] BuildShapes(Vector3 scale) => [new BoxShape(SizeAt(scale))];

    private protected override bool Resize(RigidBodyShape[] built, Vector3 scale)
    {
        if (built is not [BoxShape box])
            return false;

        box.Size = SizeAt(scale);
        return true;
    }

    /// <summary>
    /// A zero or negative side becomes 0.001: size (2, 0, 1) at scale 3 gives (6, 0.001, 3).
    /// </summary>
    private Vector3 SizeAt(Vector3 scale) => Vector3.Max(size * scale, new Vector3(1e-3f));
}
