namespace Engine;

/// <summary>
/// Where a person can walk: on top of all scenery colliders, at any height, clear of walls. It is baked as it is asked for.
/// </summary>
public static class Navigation
{
    private static readonly NavGrid Grid = new();
    private static readonly PathSearch Search = new(Grid);

    /// <summary>Finds the walkable point nearest to <paramref name="position"/>; without one in range, gives the position back.</summary>
    public static bool FindNearest(Vector3 position, float maxDistance, out Vector3 point) =>
        Grid.Nearest(position, maxDistance, out point) is not null;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way between two walkable points, both included; empty when there is none.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Grid.Nearest(from, 1, out from) is { } start && Grid.Nearest(to, 1, out to) is { } goal
            && Search.Find(start, from, goal, to, corners);
    }

    /// <summary>The height of the floor within a step of <paramref name="position"/>, or the position's own.</summary>
    internal static float FloorHeight(Vector3 position) => Grid.FloorAt(position)?.Height ?? position.Y;

    /// <summary>Drops what was baked, because the scenery changed.</summary>
    internal static void Forget() => Grid.Clear();
}
