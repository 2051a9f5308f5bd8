using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A solid shape that rays hit and bodies bump into; with no <see cref="Engine.Body"/> above it, it is scenery.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The shape's middle, in its object's space. Call <see cref="Reshape"/> after changing it on a collider in use.</summary>
    public Vector3 center;

    /// <summary>A trigger stops nothing: it tells its <see cref="ITriggerListener"/>s which bodies are inside it.</summary>
    public bool isTrigger;

    private RigidBodyShape[]? shapes;

    /// <summary>The solver holds the shapes, which must then stay as they are until it is told of a change.</summary>
    private bool isSolverShaped;

    private Vector3 shapeScale;
    private Vector3 halfSize;
    private float reach;

    /// <summary>The body that this collider moves with: the nearest one on or above its object.</summary>
    public Body? Body { get; private set; }

    /// <summary>The world box round the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Box;
            return Bounds.Around(box.Center, 2 * box.WorldHalfSize);
        }
    }

    internal OrientedBox Box
    {
        get
        {
            RefreshShapes();
            return new OrientedBox(WorldCenter, WorldRotation, halfSize);
        }
    }

    internal Vector3 WorldCenter => Transform.TransformPoint(center);

    /// <summary>The world's slot for this collider's <see cref="QuerySphere"/> while it is in the world, or -1.</summary>
    internal int QuerySlot { get; set; } = -1;

    /// <summary>
    /// Whether the solver's fixture for this piece of scenery stands where the collider has stood since, so that the steps need
    /// not look again until it moves.
    /// </summary>
    internal bool IsFixturePlaced { get; set; }

    /// <summary>Whether its transform tells it of every move: from its first entry into the physics until it is destroyed.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>The next collider on the same object that its transform tells of every move.</summary>
    internal Collider? NextHeld { get; set; }

    /// <summary>Makes the queries read the ball again, and the steps place the fixture again, after a move or a change of shape.</summary>
    internal void Unsettle()
    {
        IsFixturePlaced = false;
        if (QuerySlot >= 0)
            Physics.World.Sphere(QuerySlot).IsFresh = false;
    }

    /// <summary>The centre and the reach that the queries' first test takes, read as they read them.</summary>
    internal (Vector3 Center, float Reach) QueryBall
    {
        get
        {
            RefreshShapes();
            return (WorldCenter, reach);
        }
    }

    internal virtual Quaternion WorldRotation => Transform.Rotation;

    /// <summary>Convex pieces at world scale, round <see cref="WorldCenter"/> and turned by <see cref="WorldRotation"/>.</summary>
    internal RigidBodyShape[] Shapes
    {
        get
        {
            RefreshShapes();
            return shapes!;
        }
    }

    /// <summary>The <see cref="Shapes"/>, for the solver, which keeps them as they are now.</summary>
    internal RigidBodyShape[] ShapesForSolver
    {
        get
        {
            RefreshShapes();
            isSolverShaped = true;
            return shapes!;
        }
    }

    /// <summary>Call after changing the shape of a collider that is already in use.</summary>
    public void Reshape()
    {
        shapes = null;
        Unsettle();
        Physics.World.Reshaped(this);
    }

    /// <summary>Where a ray enters the shape; a ray that starts inside does not hit it.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var pieces = Shapes;
        var offset = ray.Origin - WorldCenter;
        var along = Math.Clamp(-Vector3.Dot(offset, ray.Direction), 0, maxDistance);
        if (PassesBy(offset, along, ray.Direction, reach))
            return false;

        // Starting just outside the shape keeps the test precise for far rays.
        var skipped = MathF.Max(0, along - reach - 0.1f);
        var rotation = WorldRotation;
        var toLocal = Quaternion.Conjugate(rotation);
        JVector origin = toLocal * (offset + ray.Direction * skipped);
        JVector direction = toLocal * ray.Direction;
        foreach (var piece in pieces)
        {
            if (!piece.LocalRayCast(origin, direction, out var normal, out var distance) || distance <= 0
                || distance + skipped > maxDistance)
                continue;

            maxDistance = distance + skipped;
            hit = new RayHit(
                this, ray.Origin + ray.Direction * maxDistance, Vector3.Normalize(Vector3.Transform(normal, rotation)), maxDistance);
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Whether a ray moved sideways by at most <paramref name="spread"/> could pass the test by which <see cref="Raycast"/> first
    /// turns far rays away. Generous by a millimetre, so that rounding never leaves out a collider that a moved ray would hit.
    /// </summary>
    internal bool MayMeet(Ray ray, float spread, float maxDistance)
    {
        RefreshShapes();
        return MayMeet(WorldCenter, reach, ray, spread, maxDistance);
    }

    /// <summary>The test of <see cref="MayMeet(Ray, float, float)"/>, for a ball.</summary>
    internal static bool MayMeet(Vector3 middle, float reach, Ray ray, float spread, float maxDistance)
    {
        var offset = ray.Origin - middle;
        var along = Math.Clamp(-Vector3.Dot(offset, ray.Direction), 0, maxDistance);
        var within = reach + spread + 1e-3f;
        return (offset + ray.Direction * along).LengthSquared() <= within * within;
    }

    /// <summary>Whether a ray passes so far from a ball that <see cref="Raycast"/> turns it away unseen.</summary>
    internal static bool Misses(Vector3 middle, float reach, Ray ray, float maxDistance)
    {
        var offset = ray.Origin - middle;
        return PassesBy(offset, Math.Clamp(-Vector3.Dot(offset, ray.Direction), 0, maxDistance), ray.Direction, reach);
    }

    /// <summary>Whether a point lies close enough to a ball for <see cref="Overlaps(Vector3, float)"/> to look closer.</summary>
    internal static bool IsNear(Vector3 middle, float reach, Vector3 point, float distance) =>
        Vector3.Distance(point, middle) <= reach + distance;

    internal bool Overlaps(Vector3 sphereCenter, float radius) =>
        IsNear(sphereCenter, radius) && Overlaps(SupportPrimitives.CreateSphere(radius), sphereCenter, Quaternion.Identity);

    internal bool Overlaps(Collider other)
    {
        var pieces = other.Shapes;
        if (!IsNear(other.WorldCenter, other.reach))
            return false;

        foreach (var piece in pieces)
        {
            if (Overlaps(piece, other.WorldCenter, other.WorldRotation))
                return true;
        }

        return false;
    }

    /// <summary>Goes over to another body, or to the scenery, if the nearest one is no longer its own.</summary>
    internal void FindBody()
    {
        var nearest = NearestBody();
        if (nearest == Body || IsEnding)
            return;

        if (IsRunning)
            Physics.World.Remove(this);
        Body = nearest;
        if (IsRunning)
            Physics.World.Add(this);
    }

    private protected abstract RigidBodyShape[] BuildShapes(Vector3 scale);

    /// <summary>Gives the shapes that <see cref="BuildShapes"/> made the sizes that it would make at a new scale, if it can.</summary>
    private protected virtual bool Resize(RigidBodyShape[] built, Vector3 scale) => false;

    protected override void OnEnable()
    {
        Body = NearestBody();
        Physics.World.Add(this);
    }

    protected override void OnDisable() => Physics.World.Remove(this);

    protected override void OnDestroy() => Transform.Release(this);

    /// <remarks>Asked whenever a collider or a body comes or goes, as when a hat flies off: it walks up without a list.</remarks>
    private Body? NearestBody()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.Owner.Components)
            {
                if (component is Body { IsEnding: false } body)
                    return body;
            }
        }

        return null;
    }

    private static bool PassesBy(Vector3 offset, float along, Vector3 direction, float reach) =>
        (offset + direction * along).LengthSquared() > reach * reach;

    private bool IsNear(Vector3 point, float distance)
    {
        RefreshShapes();
        return IsNear(WorldCenter, reach, point, distance);
    }

    private bool Overlaps<TShape>(in TShape shape, Vector3 position, Quaternion rotation) where TShape : ISupportMappable
    {
        foreach (var piece in Shapes)
        {
            if (NarrowPhase.Overlap(piece, shape, WorldRotation, rotation, WorldCenter, position))
                return true;
        }

        return false;
    }

    private void RefreshShapes()
    {
        var scale = Vector3.Max(Vector3.Abs(Transform.WorldScale), new Vector3(1e-3f));
        if (shapes is not null && Vector3.DistanceSquared(scale, shapeScale) < 1e-6f)
            return;

        shapeScale = scale;

        // A collider that grows into view is reshaped in every frame of its growth.
        if (shapes is null || isSolverShaped || !Resize(shapes, scale))
            (shapes, isSolverShaped) = (BuildShapes(scale), false);

        halfSize = Vector3.Zero;
        foreach (var piece in shapes)
        {
            piece.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            halfSize = Vector3.Max(halfSize, Vector3.Max(Vector3.Abs(box.Min), Vector3.Abs(box.Max)));
        }

        reach = halfSize.Length();
    }
}
