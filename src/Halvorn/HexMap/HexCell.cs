/*
 * Ties a scene object to one place in a hex grid and gives it a mesh to show and another to
 * collide with. GenerateCell comes first: it stores the grid and the coordinate, on which the
 * size, neighbour and distance queries depend. Edge queries turn a direction into two corners,
 * worked out by HexMetrics around the cell's position. The two meshes sit in static fields, filled
 * on first use and emptied by ClearCachedMeshes.
 */
using static Halvorn.HexMap.HexGrid;

namespace Halvorn.HexMap;

/// <summary>One cell of a <see cref="HexGrid"/>. All cells of a generation share two meshes.</summary>
public class HexCell : Behaviour
{
    private static Mesh? cellMesh;
    private static Mesh? collisionMesh;

    public bool generateMesh = true;
    public bool generateCollider = true;

    private Vector2Int cellCoordinate;

    public Vector2Int Coordinate => cellCoordinate;

    public HexGrid Grid { get; private set; } = null!;

    public float WorldSize => Grid.CellsWorldSize;

    public float WorldInnderSize => HexMetrics.GetInnerRadius(WorldSize);

    public HexCell[] Neighbors => GetNeighbors(1);

    public HexCell?[] OrientedNeighbors => Grid.GetOrientedNeighbors(this);

    public static void ClearCachedMeshes() => cellMesh = collisionMesh = null;

    /// <summary>
    /// The arguments count only when the cache is empty; until it is cleared, later calls get the
    /// first mesh whatever size they ask for.
    /// </summary>
    public static Mesh GetCellMesh(float cellSize, float cellDepth) => cellMesh ??= HexGridUtils.GenerateHexMesh(cellSize, cellDepth);

    /// <summary>
    /// Zero depth leaves out the sides, so this is just the flat top.
    /// </summary>
    public static Mesh GetCollisionMesh(float cellSize) => collisionMesh ??= HexGridUtils.GenerateHexMesh(cellSize, 0);

    /// <summary>An edge of any hexagon, running clockwise. What is no direction gives an edge of no length.</summary>
    public static Frontier GetWorldFrontier(HexDirection direction, Vector3 centre, float cellSize, float offset = 0)
    {
        var corners = HexMetrics.GetHexCorners(cellSize + offset, centre);
        // Edge d starts at corner d - 1, and adding 5 avoids a negative index for NorthWest: (0 +
        // 5) % 6 is 5, giving corners 5 and 6, while East, 2, gives corners 1 and 2.
        var first = ((int)direction + 5) % 6;
        return Enum.IsDefined(direction) ? new(corners[first], corners[first + 1]) : new(corners[0], corners[0]);
    }

    public static bool IsMeshValid(MeshRenderer meshFilter) => HexGridUtils.ContainsMesh(meshFilter);

    public void GenerateCell(HexGrid grid, int i, int j, float cellSize, float cellDepth)
    {
        (Grid, cellCoordinate) = (grid, new(i, j));
        var display = generateMesh ? this.GetOrAddBehaviour<MeshRenderer>() : null;
        // A renderer that already has a mesh with vertices, such as one from the grid's template,
        // keeps it.
        if (display is not null && !IsMeshValid(display))
            display.mesh = GetCellMesh(cellSize, cellDepth);
        if (!generateCollider)
            return;

        var collider = this.GetOrAddBehaviour<MeshCollider>();
        collider.mesh = GetCollisionMesh(cellSize);
        collider.Reshape();
    }

    public Vector3[] GetCorners(float offset = 0) => HexMetrics.GetHexCorners(WorldSize + offset, Transform.Position);

    public Frontier GetFrontier(HexDirection direction, float offset = 0) =>
        GetWorldFrontier(direction, Transform.Position, WorldSize, offset);

    /// <summary>The edge towards a neighbour; for any other cell, one that is not valid.</summary>
    public Frontier GetFrontier(HexCell? other) => GetHexDirection(other) is { } direction ? GetFrontier(direction) : default;

    /// <summary>None unless the cell is a neighbour.</summary>
    public HexDirection? GetHexDirection(HexCell? other) =>
        other is not null && Array.IndexOf(OrientedNeighbors, other) is >= 0 and var index ? (HexDirection)index : null;

    public bool IsNeighbourTo(HexCell? other) => GetHexDirection(other) is not null;

    public int GetDistance(HexCell other) => Grid.Distance(this, other);

    public HexCell[] GetNeighbors(int depth) => Grid.GetNeighbors(this, depth);

    public override string ToString() => $"Cell:{cellCoordinate}";

    /// <summary>One edge of a hexagon.</summary>
    public readonly record struct Frontier(Vector3 start, Vector3 end)
    {
        /// <summary>
        /// False for default and for the edge that GetWorldFrontier gives an undefined direction,
        /// since both start and end at one point.
        /// </summary>
        public bool IsValid => start != end;

        public void DebugDraw(float duration, float up)
        {
            // The blue half begins at start and the red half finishes at end, so the colours show
            // which way the edge runs.
            var (lift, middle) = (Vector3.Up * up, (start + end) / 2);
            DebugLines.Draw(start + lift, middle + lift, Color.Blue, duration, depthTest: false);
            DebugLines.Draw(middle + lift, end + lift, Color.Red, duration, depthTest: false);
        }
    }
}
