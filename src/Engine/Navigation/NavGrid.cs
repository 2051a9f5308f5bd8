/*
 * Builds walkable floors from the boxes of colliders that have no body and are not triggers, and
 * answers where a floor is, which one is nearest and whether a straight line stays on floors.
 * Queries reach cells through Floors, which bakes a missing tile from the obstacles around it and
 * keeps it. The obstacle list is gathered at the first bake and reused, so changed scenery shows
 * only after Clear. Baking fills one shared scratch list, so calls must not overlap.
 */
namespace Engine;

/// <summary>The walkable floors of the scenery, baked a tile at a time on first use. Every collider counts as the box round it.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;

    private const int TileShift = 3;
    private const int TileCells = 1 << TileShift;
    private const float WalkerRadius = 0.25f;
    private const float WalkerHeight = 1.7f;
    private const float StepHeight = 0.4f;
    private const float MinLevelness = 0.7f;

    /// <summary>
    /// Floors carry the marks of the path search and are compared by reference, so a cell must keep
    /// giving the same instances until Clear.
    /// </summary>
    private readonly Dictionary<(int X, int Z), NavFloor?[]> tiles = [];
    private readonly List<Obstacle> nearby = [];
    private List<Obstacle>? obstacles;

    /// <summary>
    /// Rounds down where a plain cast would round toward zero: -0.1 belongs to cell -1, not 0.
    /// </summary>
    public static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static float Middle(int cell) => (cell + 0.5f) * CellSize;

    public void Clear()
    {
        tiles.Clear();
        obstacles = null;
    }

    public NavFloor? FloorAt(Vector3 position) => FloorAt(Cell(position.X), Cell(position.Z), position.Y);

    /// <summary>The floor of a cell that is within a step of <paramref name="height"/>.</summary>
    public NavFloor? FloorAt(int x, int z, float height)
    {
        var floor = Floors(x, z);
        while (floor is not null && MathF.Abs(floor.Height - height) > StepHeight)
            floor = floor.Next;
        return floor;
    }

    public NavFloor? Nearest(Vector3 position, float maxDistance, out Vector3 point)
    {
        NavFloor? nearest = null;
        point = position;
        var (cellX, cellZ) = (Cell(position.X), Cell(position.Z));
        // A cell in a ring is at least (ring - 1) cells away, and maxDistance shrinks to the best
        // find, so the search stops once no further ring can beat it. A limit of 1 m reaches ring
        // 4 at most.
        for (var ring = 0; (ring - 1) * CellSize < maxDistance; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
            {
                // The first and last rows are walked whole, the rows between only at their two
                // ends. Ring 0 takes the first case, since a stride of 0 would never end.
                var stride = Math.Abs(dz) == ring ? 1 : 2 * ring;
                for (var dx = -ring; dx <= ring; dx += stride)
                {
                    for (var floor = Floors(cellX + dx, cellZ + dz); floor is not null; floor = floor.Next)
                    {
                        var candidate = ClosestPoint(floor, position);
                        var distance = Vector3.Distance(candidate, position);
                        // The tie lets a floor exactly at the limit count while nothing is found,
                        // so a limit of 0 still finds the floor underfoot.
                        if (distance < maxDistance || (nearest is null && distance == maxDistance))
                            (nearest, point, maxDistance) = (floor, candidate, distance);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Whether one can walk straight from <paramref name="from"/>, which is on <paramref name="start"/>, to <paramref name="goal"/>.
    /// </summary>
    public bool IsStraightWalk(NavFloor start, Vector3 from, NavFloor goal, Vector3 to)
    {
        // Samples lie at most 0.125 m apart: 1 m gives 9 steps. The added 1 also avoids dividing
        // by zero when both points coincide.
        var steps = (int)(Vector3.Distance(from, to) / (CellSize / 2)) + 1;
        var floor = start;
        // Each sample looks from the height of the floor before it, so the walk may climb stairs,
        // though by no more than 0.4 m a sample. The line's own height is ignored.
        for (var i = 1; i <= steps && floor is not null; i++)
            floor = FloorAt(Vector3.Lerp(from, to, (float)i / steps) with { Y = floor.Height });
        return floor == goal;
    }

    private static Vector3 ClosestPoint(NavFloor floor, Vector3 position)
    {
        if (Cell(position.X) == floor.X && Cell(position.Z) == floor.Z)
            return position with { Y = floor.Height };

        // A little inside the square, so that the point still belongs to its cell.
        var half = new Vector3(CellSize * 0.495f, 0, CellSize * 0.495f);
        return Vector3.Clamp(position, floor.Center - half, floor.Center + half);
    }

    private static List<Obstacle> GatherObstacles() =>
    [
        .. Physics.World.Colliders
            .Where(collider => collider is { Body: null, isTrigger: false })
            .Select(collider => new Obstacle(collider.Box, collider.Box.Widened(WalkerRadius))),
    ];

    private NavFloor? Floors(int x, int z)
    {
        // Shift and masks round down for negatives too: cell -1 lies in tile -1, which starts at
        // cell -8, at offset 7.
        var key = (x >> TileShift, z >> TileShift);
        if (!tiles.TryGetValue(key, out var tile))
            tiles[key] = tile = Bake(x & -TileCells, z & -TileCells);
        return tile[(z & (TileCells - 1)) * TileCells + (x & (TileCells - 1))];
    }

    private NavFloor?[] Bake(int firstX, int firstZ)
    {
        const float HalfTile = TileCells * CellSize / 2;
        var middle = new Vector3(firstX * CellSize + HalfTile, 0, firstZ * CellSize + HalfTile);
        nearby.Clear();
        foreach (var obstacle in obstacles ??= GatherObstacles())
        {
            // Measures from the widened box, so a wall in the next tile still blocks cells along
            // this border.
            var gap = Vector3.Abs(obstacle.Solid.Center - middle) - obstacle.Reach;
            if (gap.X <= HalfTile && gap.Z <= HalfTile)
                nearby.Add(obstacle);
        }

        var tile = new NavFloor?[TileCells * TileCells];
        for (var i = 0; i < tile.Length; i++)
            tile[i] = BakeCell(firstX + i % TileCells, firstZ + i / TileCells);
        return tile;
    }

    private NavFloor? BakeCell(int x, int z)
    {
        NavFloor? floors = null;
        // Tops within a step of a floor already listed are dropped, so the obstacle that comes
        // first wins.
        foreach (var obstacle in nearby)
        {
            if (obstacle.Solid.CutUpright(Middle(x), Middle(z), out _, out var top, out var levelness)
                && levelness >= MinLevelness && HasRoom(Middle(x), Middle(z), top, obstacle) && !HasFloorNear(floors, top))
                floors = new NavFloor(x, z, top, floors);
        }

        return floors;
    }

    private static bool HasFloorNear(NavFloor? floor, float height) =>
        floor is not null && (MathF.Abs(floor.Height - height) <= StepHeight || HasFloorNear(floor.Next, height));

    /// <summary>Whether a walker fits on a surface: nothing lies on it, and nothing near it is higher than a step.</summary>
    private bool HasRoom(float x, float z, float height, Obstacle support)
    {
        foreach (var obstacle in nearby)
        {
            if (obstacle == support || !obstacle.Wide.CutUpright(x, z, out var bottom, out var top, out _)
                || bottom >= height + WalkerHeight)
                continue;

            // The widened box rejects walls and low ceilings, the solid one whatever covers this
            // very point. A kerb 0.2 m high thus blocks the ground beneath it but not beside it.
            // The millimetre keeps flush boxes from rejecting each other.
            if (top > height + StepHeight || (obstacle.Solid.CutUpright(x, z, out _, out top, out _) && top > height + 1e-3f))
                return false;
        }

        return true;
    }

    private sealed class Obstacle(OrientedBox solid, OrientedBox wide)
    {
        public OrientedBox Solid { get; } = solid;

        /// <summary>The space that a walker's middle keeps out of.</summary>
        public OrientedBox Wide { get; } = wide;

        public Vector3 Reach { get; } = wide.WorldHalfSize;
    }
}
