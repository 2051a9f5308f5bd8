namespace Engine;

/// <summary>Asks where things are. Queries see every collider where its transform is now, whatever the simulation last did.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>Metres a second squared.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal static PhysicsWorld World { get; } = new();

    /// <summary>Finds the nearest collider along a ray.</summary>
    /// <remarks>
    /// Each query goes over the balls round every collider, in the order in which the colliders came, and asks a collider only
    /// where its ball lets the ray, the ball or the line through, so it finds what asking each collider would, in that order.
    /// </remarks>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = true)
    {
        hit = default;
        foreach (var slot in World.SphereSlots)
        {
            ref var sphere = ref World.Sphere(slot);
            sphere.Refresh();
            if (!Collider.Misses(sphere.Center, sphere.Reach, ray, maxDistance) && Accepts(sphere.Collider, layerMask, hitTriggers)
                && sphere.Collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Finds the nearest of some colliders along a ray, as <see cref="Raycast(Ray, out RayHit, float, int, bool)"/> would among
    /// all: with <see cref="CollidersAlong"/>, a bundle of close parallel rays looks at each collider once, not once a ray.
    /// </summary>
    public static bool Raycast(
        List<Collider> among, Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        bool hitTriggers = true)
    {
        hit = default;
        foreach (var collider in among)
        {
            if (Accepts(collider, layerMask, hitTriggers) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Fills <paramref name="found"/> with every collider, on any layer, that a ray parallel to this one and at most
    /// <paramref name="spread"/> metres beside it could hit, in the order in which the casts try them.
    /// </summary>
    public static List<Collider> CollidersAlong(Ray ray, float spread, float maxDistance, List<Collider> found)
    {
        found.Clear();
        foreach (var slot in World.SphereSlots)
        {
            ref var sphere = ref World.Sphere(slot);
            sphere.Refresh();
            if (Collider.MayMeet(sphere.Center, sphere.Reach, ray, spread, maxDistance))
                found.Add(sphere.Collider);
        }

        return found;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that touch a ball, as far as it has room, and returns how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, int layerMask = AllLayers, bool hitTriggers = false)
    {
        var count = 0;
        foreach (var slot in World.SphereSlots)
        {
            if (count == found.Length)
                break;

            ref var sphere = ref World.Sphere(slot);
            sphere.Refresh();
            if (Collider.IsNear(sphere.Center, sphere.Reach, center, radius) && Accepts(sphere.Collider, layerMask, hitTriggers)
                && sphere.Collider.Overlaps(center, radius))
                found[count++] = sphere.Collider;
        }

        return count;
    }

    private static bool Accepts(Collider collider, int layerMask, bool hitTriggers) =>
        (layerMask & Layers.Mask(collider.Owner.Layer)) != 0 && (hitTriggers || !collider.isTrigger);
}
