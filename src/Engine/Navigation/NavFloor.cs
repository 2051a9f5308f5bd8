namespace Engine;

/// <summary>One walkable square of the grid; a cell holds one for each storey.</summary>
internal sealed class NavFloor(int x, int z, float height, NavFloor? next)
{
    public int X { get; } = x;

    public int Z { get; } = z;

    public float Height { get; } = height;

    /// <summary>Another floor of the same cell.</summary>
    public NavFloor? Next { get; } = next;

    public Vector3 Center => new(NavGrid.Middle(X), Height, NavGrid.Middle(Z));

    /// <summary>The search that last reached this floor, and to which its cost and predecessor belong.</summary>
    public int Visit { get; set; }

    public bool IsSettled { get; set; }

    public float Cost { get; set; }

    public NavFloor? CameFrom { get; set; }
}
