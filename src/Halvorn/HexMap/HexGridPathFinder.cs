namespace Halvorn.HexMap;

/// <summary>Finds a way across a grid whenever there is one, though not always the shortest.</summary>
public static class HexGridPathFinder
{
    /// <summary>The cells from start to end, both included; none when there is no way.</summary>
    public static HexCell[] PathFind(HexGrid? grid, Vector2Int start, Vector2Int end, Predicate<HexCell>? walkable = null)
    {
        walkable ??= _ => true;
        if (grid?.GetCell(start) is not { } first || !walkable(first) || grid.GetCell(end) is not { } last || !walkable(last))
            return [];

        var cameFrom = new Dictionary<HexCell, HexCell?> { [first] = null };
        var frontier = new Collections.PriorityQueue<HexCell>();
        frontier.Enqueue(first, 0);
        while (frontier.Pop() is { } cell)
        {
            if (cell == last)
                return Retrace(cameFrom, last);

            foreach (var next in cell.Neighbors.Where(next => !cameFrom.ContainsKey(next) && walkable(next)))
            {
                cameFrom[next] = cell;
                frontier.Enqueue(next, int.MaxValue - grid.Distance(next, last));
            }
        }

        return [];
    }

    private static HexCell[] Retrace(Dictionary<HexCell, HexCell?> cameFrom, HexCell last)
    {
        var path = new Stack<HexCell>();
        for (var cell = last; cell is not null; cell = cameFrom[cell])
            path.Push(cell);
        return [.. path];
    }
}
