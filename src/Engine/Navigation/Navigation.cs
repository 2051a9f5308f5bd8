namespace Engine;

/// <summary>
/// Where a person can walk: on top of all scenery colliders, at any height, clear of walls. It is baked as it is asked for.
/// </summary>
public static class Navigation
{
    private static readonly NavGrid grid = new();
    private static readonly PathSearch search = new(grid);

    /// <summary>Finds the walkable point nearest to <paramref name="position"/>; without one in range, gives the position back.</summary>
    public static bool FindNearest(Vector3 position, float maxDistance, out Vector3 point) =>
        grid.Nearest(position, maxDistance, out point) is not null;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way between two walkable points, both included; empty when there is none.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return grid.Nearest(from, 1, out from) is { } start && grid.Nearest(to, 1, out to) is { } goal
            && search.Find(start, from, goal, to, corners);
    }

    /// <summary>The height of the floor within a step of <paramref name="position"/>, or the position's own.</summary>
    internal static float FloorHeight(Vector3 position) => grid.FloorAt(position)?.Height ?? position.Y;

    /// <summary>Drops what was baked, because the scenery changed.</summary>
    internal static void Forget() => grid.Clear();
}
