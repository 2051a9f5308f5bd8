/*
 * Carries the point, direction and force of a hit from a query to whoever takes the damage. The
 * factories copy them from a ray's result or from one collision of a sphere query.
 */
using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>Where a damage struck, and which way and how hard it pushes.</summary>
public readonly record struct DamageData(Vector3 Point, Vector3 Direction, float Force = DamageData.DefaultForce)
{
    public const float DefaultForce = 1;

    /// <summary>
    /// Its force is 0, unlike that of a hit built without a force, which gets 1.
    /// </summary>
    public static DamageData Default() => new(Halvorn.Utils.Math.NullVector3, Halvorn.Utils.Math.NullVector3, 0);

    public static DamageData FromRaycast(RaycastHitQuery query, float force = DefaultForce) => new(query.hitPoint, query.Direction, force);

    /// <summary>With <paramref name="forceBasedOnDistance"/> the push grows from nothing at the centre to full at the rim.</summary>
    public static DamageData FromSpherecast(
        SpherecastHitQuery query, SpherecastHitQuery.Collision collision, float force = DefaultForce, bool forceBasedOnDistance = true) =>
        new(collision.HitPoint, collision.Direction, forceBasedOnDistance ? collision.Distance / query.radius * force : force);

    public static DamageData FromSpherecast(
        SpherecastHitQuery query, SceneObject hitObject, float force = DefaultForce, bool forceBasedOnDistance = true)
    {
        var collision = query.FindCollision(hitObject);
        // An object absent from the query yields a default collision, whose null object makes it
        // invalid. The fallback pushes upward with the full, unscaled force.
        if (collision.IsValid())
            return FromSpherecast(query, collision, force, forceBasedOnDistance);

        Journal.Warning($"No damage data for the object {hitObject.Name} from the query");
        return new DamageData(hitObject.Transform.Position, Vector3.Up, force);
    }

    /// <summary>
    /// Point, direction and force must all match, so a force of 0 alone is not enough.
    /// </summary>
    public bool IsNull() => this == Default();
}
