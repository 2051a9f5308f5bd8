namespace Engine;

/// <summary>Searches the grid best first, then pulls the path taut.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>Metres by which a path may be longer than the straight line; it ends the search for a goal out of reach.</summary>
    private const float MaxDetour = 45;

    /// <summary>Leaning toward the goal visits far fewer cells, and pulling the path taut hides the difference.</summary>
    private const float Greed = 1.4f;

    private readonly PriorityQueue<NavFloor, float> open = new();
    private int visit;

    public bool Find(NavFloor start, Vector3 from, NavFloor goal, Vector3 to, List<Vector3> corners)
    {
        // Searching back from the goal leaves each floor pointing the way to go, and soon exhausts a goal on an island.
        var isStraight = grid.IsStraightWalk(start, from, goal, to);
        if (!isStraight && !Flood(goal, start))
            return false;

        corners.Add(from);
        if (!isStraight)
            AddTurns(start, from, goal, corners);
        corners.Add(to);
        return true;
    }

    private bool Flood(NavFloor source, NavFloor target)
    {
        var longest = Vector3.Distance(source.Center, target.Center) + MaxDetour;
        visit++;
        open.Clear();
        Reach(source, null, 0, target);
        while (open.TryDequeue(out var floor, out _))
        {
            if (floor == target)
                return true;

            if (!floor.IsSettled && floor.Cost + Vector3.Distance(floor.Center, target.Center) <= longest)
                Settle(floor, target);
        }

        return false;
    }

    private void Settle(NavFloor floor, NavFloor target)
    {
        floor.IsSettled = true;
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (Neighbour(floor, dx, dz) is { } next
                    && (dx * dz == 0 || (Neighbour(floor, dx, 0) is not null && Neighbour(floor, 0, dz) is not null)))
                    Reach(next, floor, floor.Cost + Vector3.Distance(floor.Center, next.Center), target);
            }
        }
    }

    private NavFloor? Neighbour(NavFloor floor, int dx, int dz) => grid.FloorAt(floor.X + dx, floor.Z + dz, floor.Height);

    private void Reach(NavFloor floor, NavFloor? from, float cost, NavFloor target)
    {
        if (floor.Visit == visit && (floor.IsSettled || floor.Cost <= cost))
            return;

        (floor.Visit, floor.IsSettled, floor.Cost, floor.CameFrom) = (visit, false, cost, from);
        open.Enqueue(floor, cost + Greed * Vector3.Distance(floor.Center, target.Center));
    }

    private void AddTurns(NavFloor start, Vector3 from, NavFloor goal, List<Vector3> corners)
    {
        var anchor = start;
        for (var floor = start; floor != goal && floor.CameFrom is { } next; floor = next)
        {
            if (floor == anchor || grid.IsStraightWalk(anchor, from, next, next.Center))
                continue;

            (anchor, from) = (floor, floor.Center);
            corners.Add(from);
        }
    }
}
