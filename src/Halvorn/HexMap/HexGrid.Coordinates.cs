/*
 * Converts between grid coordinates and positions, and does the neighbour and distance arithmetic.
 * Static methods take the layout as arguments; the instance overloads pass the grid's own fields,
 * and those dealing in world positions add or subtract the grid's position. Since odd rows sit
 * half a cell aside, the formulas depend on the parity of the row, and the neighbour offsets,
 * RowShift and SlantedColumn must agree on which way that shift goes.
 */
namespace Halvorn.HexMap;

// Coordinates need no cells, and may lie outside the grid. The grid's own rotation and scale play no part in them.
public sealed partial class HexGrid
{
    private const float RowSpacing = 1.5f;

    public static Vector2Int[] GetNeighborsCoord(Vector2Int pos, bool inversed)
    {
        var (i, j) = pos;
        // Column of the eastern diagonal neighbours, one further for rows that lie further east:
        // (2, 1) has them at column 3, or at 2 when inversed. The bit test also holds for negative
        // odd rows.
        var east = i + ((j ^ (inversed ? 1 : 0)) & 1);
        return [new(east - 1, j + 1), new(east, j + 1), new(i + 1, j), new(east, j - 1), new(east - 1, j - 1), new(i - 1, j)];
    }

    public static Vector2Int GetNeighbour(Vector2Int pos, bool inversed, HexDirection direction) =>
        GetNeighborsCoord(pos, inversed)[(int)direction];

    public static Vector3 GetCellLocalPosition(int i, int j, float cellSize, float cellOffset, bool inverse) =>
        new(i * cellOffset + CellWidth(cellSize) * (i + RowShift(j, inverse)), 0, j * (RowSpacing * cellSize + cellOffset));

    /// <summary>Ignores the gap, and treats cells as bricks.</summary>
    public static Vector2Int ApproximateWorldPosToGridCoord(Vector3 pos, float cellSize, float cellOffset, bool inversed)
    {
        var row = (int)Math.Round(pos.Z / (RowSpacing * cellSize));
        // The row's shift is taken off before rounding, undoing what GetCellLocalPosition added.
        return new((int)Math.Round(pos.X / CellWidth(cellSize) - RowShift(row, inversed)), row);
    }

    /// <summary>The nearest of the estimate and its two neighbours on the position's side.</summary>
    public static Vector2Int WorldPosToGridCoord(Vector3 pos, float cellSize, float cellOffset, bool inversed)
    {
        var estimate = ApproximateWorldPosToGridCoord(pos, cellSize, cellOffset, inversed);
        var offset = pos - CentreOf(estimate);
        var (beside, diagonal) = offset.X > 0
            ? (HexDirection.East, offset.Z > 0 ? HexDirection.NorthEast : HexDirection.SouthEast)
            : (HexDirection.West, offset.Z > 0 ? HexDirection.NorthWest : HexDirection.SouthWest);
        Vector2Int[] candidates = [estimate, GetNeighbour(estimate, inversed, beside), GetNeighbour(estimate, inversed, diagonal)];
        // Squared distances keep the same order as real ones, and a tie goes to the earlier
        // candidate, so the estimate wins over its neighbours.
        return candidates.MinBy(candidate => Vector3.DistanceSquared(pos, CentreOf(candidate)));

        Vector3 CentreOf(Vector2Int cell) => GetCellLocalPosition(cell.X, cell.Y, cellSize, cellOffset, inversed);
    }

    public Vector2Int[] GetNeighborsCoord(Vector2Int pos) => GetNeighborsCoord(pos, inversed);

    public Vector3 GetCellLocalPosition(int i, int j) => GetCellLocalPosition(i, j, cellSize, cellOffset, inversed);

    public Vector3 GetCellWorldPosition(int i, int j) => Transform.Position + GetCellLocalPosition(i, j);

    public Vector3 GetCellWorldPos(Vector2Int coordinate) => GetCellWorldPosition(coordinate.X, coordinate.Y);

    public Vector2Int WorldPosToGridCoord(Vector3 position) =>
        WorldPosToGridCoord(position - Transform.Position, cellSize, cellOffset, inversed);

    public Vector2Int ApproximateWorldPosToGridCoord(Vector3 position) =>
        ApproximateWorldPosToGridCoord(position - Transform.Position, cellSize, cellOffset, inversed);

    /// <summary>The number of single steps.</summary>
    public int Distance(Vector2Int from, Vector2Int to)
    {
        // In slanted columns a step changes across, along, or both in opposite senses, so the
        // largest of the three differences is the step count. From (0, 0) to (2, 3), not inversed,
        // across is 2 - 1 = 1 and along is 3, so the distance is 4.
        var (across, along) = (SlantedColumn(to) - SlantedColumn(from), to.Y - from.Y);
        return Math.Max(Math.Abs(across + along), Math.Max(Math.Abs(across), Math.Abs(along)));

        // A shift floors, where a division would round negative rows the wrong way.
        int SlantedColumn(Vector2Int cell) => cell.X - ((cell.Y + (inversed ? 1 : 0)) >> 1);
    }

    public int Distance(HexCell from, HexCell to) => Distance(from.Coordinate, to.Coordinate);

    private static float CellWidth(float cellSize) => 2 * HexMetrics.GetInnerRadius(cellSize);

    private static float RowShift(int row, bool inversed) => (row & 1) * (inversed ? -0.5f : 0.5f);
}
