/*
 * Checks a hex grid's geometry, its one-time generation and the path finder that walks its cells.
 * The geometry test reaches the same places by separate routes, so a mistake in one shows as a
 * disagreement. The random test uses a plain recursive flood over the same open cells to decide
 * whether a path ought to exist.
 */
using Halvorn.HexMap;

namespace Halvorn.Tests;

public sealed class HexGridTests
{
    /// <summary>
    /// The shift is the square root of 3 against a row spacing of 3, and inversing the grid turns
    /// only its sign.
    /// </summary>
    [Theory]
    [InlineData(false, 1.7320508f)]
    [InlineData(true, -1.7320508f)]
    public void Places_steps_and_distances_agree_on_both_sides_of_the_origin(bool inversed, float oddRowShift) => Launch.Fresh(host =>
    {
        var grid = new SceneObject().Add(new HexGrid { inversed = inversed });
        grid.Transform.Position = new(5, 0, -7);
        Assert.Equal(new(oddRowShift, 0, 3), grid.GetCellLocalPosition(0, 1));

        // Index 10 gives (0, -2). Both coordinates run from -3 to 3, which takes in odd rows below
        // zero, where the remainder of a division is negative.
        foreach (var cell in Enumerable.Range(0, 49).Select(index => new Vector2Int(index % 7 - 3, index / 7 - 3)))
        {
            var centre = grid.GetCellWorldPos(cell);
            foreach (var (direction, neighbour) in grid.GetNeighborsCoord(cell).Index())
            {
                // The position in the neighbour list is cast to the direction, so the list and the
                // enum must keep the same order.
                var (start, end) = HexCell.GetWorldFrontier((HexGrid.HexDirection)direction, centre, grid.cellSize);
                Assert.Equal(1, grid.Distance(cell, neighbour));
                // The shared edge's midpoint is half way to the neighbour, so its centre is centre
                // + 2 * (midpoint - centre), which comes to start + end - centre.
                Assert.Equal(0, Vector3.Distance(start + end - centre, grid.GetCellWorldPos(neighbour)), 0.001f);
                Assert.Equal(cell, grid.WorldPosToGridCoord(Vector3.Lerp(centre, start, 0.95f)));
            }
        }
    });

    [Fact]
    public void A_grid_generates_once_and_changes_only_by_regenerating() => Launch.Fresh(host =>
    {
        var created = 0;
        var grid = new SceneObject().Add(new HexGrid { gridWidth = 2, gridHeight = 2 });
        grid.OnCreateCell += _ => created++;
        grid.GenerateGrid();
        grid.GenerateGrid();
        // Without regenerating, the new size is refused with an error, so no 9 by 9 cells enter
        // the count of 4 + 25 below.
        grid.SetGridSize(new(9, 9), regenerate: false);
        host.ExpectError("Cannot change the size");
        grid.SetGridSize(new(5, 5), regenerate: true);
        host.Step();

        Assert.Equal((4 + 25, 25), (created, grid.Transform.Children.Length));
        // Around the middle of a 5 by 5 grid two whole rings fit: 6 cells, then 6 + 12 = 18, the
        // middle itself not counted.
        Assert.Equal([0, 6, 18], Enumerable.Range(0, 3).Select(depth => grid.GetNeighbors(2, 2, depth).Length));
        Assert.Equal(18, grid.Cells[0].Get<MeshRenderer>().mesh!.TriangleCount);
        Assert.True(Physics.Raycast(new Ray(grid.GetCellWorldPosition(3, 1) + new Vector3(0.3f, 5, 0.2f), -Vector3.Up), out var hit));
        Assert.Equal("GeneratedCell_3:1", hit.Collider.Owner.Name);
    });

    [Fact]
    public void On_random_grids_a_path_is_a_chain_and_is_found_whenever_a_flood_finds_one() => Launch.Fresh(host =>
    {
        var rng = Rng.Shared;
        var template =
            new Template<HexCell>("Bare", () => new SceneObject().Add(new HexCell { generateMesh = false, generateCollider = false }));
        var found = 0;
        for (var round = 0; round < 100; round++)
        {
            var grid = new SceneObject()
                .Add(new HexGrid { gridWidth = rng.Range(1, 9), inversed = rng.Chance(0.5f), cellPrefab = template });
            grid.GenerateGrid();
            // The set fixes the random draw; a lazy query would draw again each time it was read.
            var open = grid.Cells.Where(_ => rng.Chance(0.65f)).ToHashSet();
            var (start, end) = (rng.Pick(grid.Cells), rng.Pick(grid.Cells));

            var path = HexGridPathFinder.PathFind(grid, start.Coordinate, end.Coordinate, open.Contains);
            // Start or end may be closed, or be the same cell. A closed start floods nothing, so
            // the path must then be empty.
            Assert.Equal(Flood(start, open, []).Contains(end), path.Length > 0);
            Assert.Subset(open, path.ToHashSet());
            Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, step.First.GetDistance(step.Second)));
            Assert.True(path is [] || (path[0], path[^1]) == (start, end));
            found += path.Length > 2 ? 1 : 0;
        }

        // Keeps the test from passing on trivial rounds alone: some paths must be longer than two
        // cells, but not nearly all.
        Assert.InRange(found, 10, 90);

        static HashSet<HexCell> Flood(HexCell cell, HashSet<HexCell> open, HashSet<HexCell> reached)
        {
            // Add returns false for a cell already reached, which is what ends the recursion on a
            // grid full of loops.
            if (open.Contains(cell) && reached.Add(cell))
                Array.ForEach(cell.Neighbors, next => Flood(next, open, reached));
            return reached;
        }
    });
}
