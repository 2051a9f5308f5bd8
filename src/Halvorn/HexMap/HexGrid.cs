/*
 * Builds a rectangle of hex cells as scene objects and answers which cell is where. GenerateGrid
 * fills one array through CreateCell, raising events before, during and after; ClearGrid empties
 * it, and RegenerateGrid does both in turn. A non-empty array is what counts as generated, and it
 * is read through GetIndex with the current width. Lookups by coordinate, position or neighbour
 * end in GetCell, which answers null outside the grid.
 */
namespace Halvorn.HexMap;

/// <summary>A rectangle of pointy-top hexagons on the ground: columns run east, rows north, and odd rows are shifted half a cell.</summary>
public sealed partial class HexGrid : Behaviour
{
    /// <summary>
    /// While a grid is generated, width and height must stay those it was built with, because
    /// GetIndex maps coordinates to array slots by the width; SetGridSize stores new ones only
    /// before generation or when it regenerates.
    /// </summary>
    public int gridWidth = 10;
    public int gridHeight = 10;

    /// <summary>From a cell's centre to a corner.</summary>
    public float cellSize = 2;

    /// <summary>The gap between columns, and between rows.</summary>
    public float cellOffset;

    public float cellsDepth = 2;

    /// <summary>Odd rows shift west, not east.</summary>
    public bool inversed;

    public bool automaticGeneration;
    public Template<HexCell>? cellPrefab;

    private HexCell[] cells = [];

    public delegate void GridEvent();

    public delegate void CellCreateEvent(HexCell cell);

    public event GridEvent? OnRegenerateGrid;

    public event GridEvent? OnCreateGrid;

    public event CellCreateEvent? OnCreateCell;

    public event GridEvent? OnGridCreated;

    /// <summary>The order of every list of six neighbours.</summary>
    public enum HexDirection { NorthWest, NorthEast, East, SouthEast, SouthWest, West }

    public int Width => gridWidth;

    public int Height => gridHeight;

    public Vector2Int GridSize => new(gridWidth, gridHeight);

    public bool Inversed => inversed;

    public bool AutomaticGeneration => automaticGeneration;

    public float CellsWorldSize => cellSize;

    public float CellsWorldOffset => cellOffset;

    /// <summary>Row after row; empty until the grid is generated.</summary>
    public IReadOnlyList<HexCell> Cells => cells;

    public bool IsGenerated => cells.Length > 0;

    public bool IsBufferGenerated => IsGenerated;

    public void GenerateGrid()
    {
        // Done even when the grid already exists. The cache is shared by every HexGrid, and
        // without this the new cells would get meshes of the size last cached.
        HexCell.ClearCachedMeshes();
        if (IsGenerated)
            return;

        // Handlers run while the array is still empty, so IsGenerated is false for them.
        OnCreateGrid?.Invoke();
        cells = new HexCell[gridWidth * gridHeight];
        // From here IsGenerated is true for a grid with any slots, but these stay null until
        // CreateCell fills them, column by column; an OnCreateCell handler may find later
        // neighbours missing.
        for (var i = 0; i < gridWidth; i++)
        {
            for (var j = 0; j < gridHeight; j++)
                CreateCell(i, j);
        }

        OnGridCreated?.Invoke();
    }

    public void RegenerateGrid()
    {
        if (IsGenerated)
        {
            ClearGrid();
            OnRegenerateGrid?.Invoke();
        }
        else
        {
            Log.LogMsg(
                Log.MsgType.Warning, nameof(HexGrid), "The grid is not already Generate, use Generate for the first grid generation");
        }

        // Runs in either case, so a first call warns and generates all the same.
        GenerateGrid();
    }

    public void ClearGrid()
    {
        foreach (var cell in cells)
            cell.IfAlive()?.Owner.Destroy();
        // GenerateGrid returns early unless the array is empty.
        cells = [];
    }

    /// <summary>A generated grid keeps nothing of its own in saved data, so there is nothing to clear.</summary>
    public void ClearSerializedGeneratedData() { }

    public void SetGridSize(Vector2Int size, bool regenerate) => Change("size", () => (gridWidth, gridHeight) = size, regenerate);

    public void SetInversed(bool value, bool regenerate) => Change("setup", () => inversed = value, regenerate);

    /// <summary>
    /// Checks no bounds: at width 10, (10, 0) gives 10, the slot of (0, 1). GetCell tests the range
    /// first.
    /// </summary>
    public int GetIndex(int i, int j) => i + j * gridWidth;

    public int GetIndex(Vector2Int coordinate) => GetIndex(coordinate.X, coordinate.Y);

    /// <summary>None outside the grid, or before it is generated.</summary>
    public HexCell? GetCell(int i, int j) =>
        IsGenerated && i >= 0 && i < gridWidth && j >= 0 && j < gridHeight ? cells[GetIndex(i, j)] : null;

    public HexCell? GetCell(Vector2Int coordinate) => GetCell(coordinate.X, coordinate.Y);

    public bool IsCellInGrid(HexCell cell) => GetCell(cell.Coordinate) == cell;

    public HexCell? GetCellWithWorldPos(Vector3 position) => GetCell(WorldPosToGridCoord(position));

    public HexCell? ApproximateCellWithWorldPos(Vector3 position) => GetCell(ApproximateWorldPosToGridCoord(position));

    /// <summary>Six entries, empty where the grid ends.</summary>
    public HexCell?[] GetOrientedNeighbors(HexCell cell) => Array.ConvertAll(GetNeighborsCoord(cell.Coordinate), GetCell);

    public HexCell? GetOrientedNeighbour(HexCell cell, HexDirection direction) =>
        GetCell(GetNeighbour(cell.Coordinate, inversed, direction));

    /// <summary>Every other cell within so many steps, the first ring first. The cost grows sixfold with each step.</summary>
    public HexCell[] GetNeighbors(HexCell cell, int depth)
    {
        if (depth <= 0 || !IsCellInGrid(cell))
            return [];

        var ring = GetOrientedNeighbors(cell).OfType<HexCell>().ToList();
        // Except removes the starting cell, which its neighbours report back, and also repeats.
        // Far from the border, depth 2 yields 6 + 12 = 18 cells.
        return [.. ring.Concat(ring.SelectMany(near => GetNeighbors(near, depth - 1))).Except([cell])];
    }

    public HexCell[] GetNeighbors(int i, int j, int depth) => GetCell(i, j) is { } cell ? GetNeighbors(cell, depth) : [];

    /// <summary>
    /// Except drops repeats even against an empty array; when the group is not excluded, its
    /// members appear where they adjoin one another.
    /// </summary>
    public HexCell[] GetNeighbors(HexCell[] group, bool excludeCellsInList) =>
        [.. group.SelectMany(cell => GetNeighbors(cell, 1)).Except(excludeCellsInList ? group : [])];

    public HexCell[] GetNeighbors(Vector2Int[] coordinates, bool excludeCellsInList) =>
        GetNeighbors(coordinates.Select(GetCell).OfType<HexCell>().ToArray(), excludeCellsInList);

    protected override void OnStart()
    {
        if (automaticGeneration)
            GenerateGrid();
    }

    private HexCell InstantiateCell() => cellPrefab?.Copy(Transform) ?? new SceneObject("", Transform).Add<HexCell>();

    private void CreateCell(int i, int j)
    {
        var cell = InstantiateCell();
        cells[GetIndex(i, j)] = cell;
        cell.Owner.Name = $"Generated{cellPrefab?.Name ?? "Cell"}_{i}:{j}";
        cell.Transform.LocalPosition = GetCellLocalPosition(i, j);
        cell.GenerateCell(this, i, j, cellSize, cellsDepth);
        // Raised last, so handlers get a cell that is stored, placed and knows its grid.
        OnCreateCell?.Invoke(cell);
    }

    private void Change(string what, Action store, bool regenerate)
    {
        if (IsGenerated && !regenerate)
        {
            Log.LogMsg(Log.MsgType.Error, nameof(HexGrid), $"Cannot change the {what} of a grid if already generated\n"
                + "Or use regenerate = true to force the regeneration of the grid");
            return;
        }

        store();
        // Before the first generation this logs RegenerateGrid's warning, then generates.
        if (regenerate)
            RegenerateGrid();
    }
}
