/*
 * Offers each question about a ray in two forms: one reads a finished query, the other casts a new
 * ray and passes the result to the first. Every lookup of a component goes through Carried, so a
 * miss becomes null, false or no damage. The damage methods find the receiver in the same way,
 * then hand it the Damage with a DamageData built from the hit.
 */
namespace Corlisk;

/// <summary>Turns rays and blasts into hits, and hits into damage. Only the object that carries the hit collider is asked.</summary>
public static partial class EnvironmentCollisionQuery
{
    public const int DefaultLayerMask = Physics.AllLayers;

    private const float DefaultDistance = 1000;

    public static int DamageableLayer => Layers.Damageable;

    public static AgentCharacterBodyPart? RetrieveCharacterPartFromRay(RaycastHitQuery hitData) =>
        Carried<AgentCharacterBodyPart>(hitData.hitObject);

    /// <summary>
    /// Casts anew on each call; to ask several things about one shot, build a RaycastHitQuery and
    /// reuse it.
    /// </summary>
    public static AgentCharacterBodyPart? RetrieveCharacterPartFromRay(
        Ray ray, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask) =>
        RetrieveCharacterPartFromRay(new RaycastHitQuery(ray, maxDistance, layerMask));

    public static IDamageable? RetrieveDamageableFromRay(RaycastHitQuery hitData) => Carried<IDamageable>(hitData.hitObject);

    public static IDamageable? RetrieveDamageableFromRay(Ray ray, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask) =>
        RetrieveDamageableFromRay(new RaycastHitQuery(ray, maxDistance, layerMask));

    /// <summary>
    /// An object without an IShootable counts as not shootable, since null fails the pattern.
    /// </summary>
    public static bool CheckIsShootableObject(RaycastHitQuery hitData) => Carried<IShootable>(hitData.hitObject) is { IsShootable: true };

    public static bool CheckIsShootableObject(Ray ray, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask) =>
        CheckIsShootableObject(new RaycastHitQuery(ray, maxDistance, layerMask));

    /// <summary>Whether the damage would kill the agent that the ray hit.</summary>
    public static bool IsDeadlyDamages(RaycastHitQuery hitData, Damage damage) =>
        RetrieveCharacterPartFromRay(hitData) is { Character: { } agent } part && agent.IsDeadlyDamage(part, damage);

    /// <summary>
    /// Only asks the agent; no damage is dealt.
    /// </summary>
    public static bool IsDeadlyBullet(Ray ray, Damage damage, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask) =>
        IsDeadlyDamages(new RaycastHitQuery(ray, maxDistance, layerMask), damage);

    public static void ImmediateDamagesRay(RaycastHitQuery hitData, Damage damage, float force = DamageData.DefaultForce) =>
        RetrieveDamageableFromRay(hitData)?.TakeDamage(damage, DamageData.FromRaycast(hitData, force));

    /// <summary>
    /// Returns the query so that the caller can use the hit point or draw the ray without a second
    /// cast.
    /// </summary>
    public static RaycastHitQuery ImmediateDamagesRay(
        Ray ray, Damage damage, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask,
        float force = DamageData.DefaultForce)
    {
        var query = new RaycastHitQuery(ray, maxDistance, layerMask);
        ImmediateDamagesRay(query, damage, force);
        return query;
    }

    public static void ImmediateDamagesSphere(
        SpherecastHitQuery hitData, Damage damage, float force = DamageData.DefaultForce, bool forceBasedOnDistance = true)
    {
        // An object with several colliders in the sphere is told once for each, with the same
        // Damage and so the same id.
        foreach (var collision in hitData.hitCollisions)
        {
            var data = DamageData.FromSpherecast(hitData, collision, force, forceBasedOnDistance);
            // Carried checks the object again here, since an earlier receiver's reaction may have
            // destroyed it.
            Carried<IDamageable>(collision.HitObject)?.TakeDamage(damage, data);
        }
    }

    /// <summary>
    /// Force defaults to 10 here, not 1: at radius 4, a collision at distance 2 pushes with 5. The
    /// layer mask limits only what is collected; with detailed collision, colliders on all layers
    /// can still hide a target.
    /// </summary>
    public static void ImmediateDamagesSphere(
        Vector3 center, float radius, Damage damage, bool detailedCollision, float force = 10, bool forceBasedOnDistance = true,
        int layerMask = DefaultLayerMask) =>
        ImmediateDamagesSphere(new SpherecastHitQuery(center, radius, detailedCollision, layerMask), damage, force, forceBasedOnDistance);

    /// <summary>
    /// Tests for life before searching, because a query may outlive the object that it hit.
    /// </summary>
    private static T? Carried<T>(SceneObject? hitObject) where T : class => hitObject.IsAlive() ? hitObject.Find<T>() : null;
}
