namespace Corlisk.Content;

/// <summary>A piece of land on a map: a rough shore, rounded off and drawn back so that water parts it from its neighbours.</summary>
internal sealed class Land
{
    private const float HalfRiver = 40;

    public Land(Vector2[] corners)
    {
        Shore = DrawnBack(Rounded(Rounded(corners)));
        var (least, most) = (Shore[0], Shore[0]);
        foreach (var point in Shore)
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        Bounds = Rect.FromCorners(least, most);
    }

    public Vector2[] Shore { get; }

    public Rect Bounds { get; }

    /// <summary>The point at a share of the way up the land, and a share of the way across it at that height.</summary>
    public Vector2 At(Vector2 shares)
    {
        var y = float.Lerp(Bounds.Y, Bounds.Top, shares.Y);
        var banks = CrossingsAt(y);
        var (west, east) = (banks[0], banks[0]);
        foreach (var x in banks)
            (west, east) = (MathF.Min(west, x), MathF.Max(east, x));
        return new Vector2(float.Lerp(west, east, shares.X), y);
    }

    /// <summary>Whether a point is on dry ground, at least so far from the water.</summary>
    public bool Holds(Vector2 point, float margin)
    {
        var westOf = 0;
        foreach (var x in CrossingsAt(point.Y))
            westOf += x < point.X ? 1 : 0;
        if (westOf % 2 == 0)
            return false;

        for (var i = 0; i < Shore.Length; i++)
        {
            if (Distance(point, Shore[i], Next(Shore, i)) < margin)
                return false;
        }

        return true;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    /// <summary>The corner after the one at <paramref name="i"/>: the edges of a ring run from each corner to the next.</summary>
    /// <remarks>The shapes are walked with loops: they are drawn on the way to the first frame, where queries over vectors are compiled.</remarks>
    private static Vector2 Next(Vector2[] ring, int i) => ring[(i + 1) % ring.Length];

    /// <summary>Cuts every corner. Two lands that share corners are cut alike there, so their banks stay parallel.</summary>
    private static Vector2[] Rounded(Vector2[] ring)
    {
        var cut = new Vector2[ring.Length * 2];
        for (var i = 0; i < ring.Length; i++)
            (cut[2 * i], cut[2 * i + 1]) = (Vector2.Lerp(ring[i], Next(ring, i), 0.2f), Vector2.Lerp(ring[i], Next(ring, i), 0.8f));
        return cut;
    }

    private static Vector2[] DrawnBack(Vector2[] ring)
    {
        // Summed as the base library sums floats, in double.
        var area = 0d;
        for (var i = 0; i < ring.Length; i++)
            area += ring[i].X * Next(ring, i).Y - Next(ring, i).X * ring[i].Y;

        var winding = MathF.Sign((float)area);
        var back = new Vector2[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            var point = ring[i];
            var along = (Next(ring, i) - point).Normalized + (point - ring[(i + ring.Length - 1) % ring.Length]).Normalized;
            back[i] = point + new Vector2(-along.Y, along.X).Normalized * winding * HalfRiver;
        }

        return back;
    }

    private List<float> CrossingsAt(float y)
    {
        var crossings = new List<float>();
        for (var i = 0; i < Shore.Length; i++)
        {
            var (from, to) = (Shore[i], Next(Shore, i));
            if (from.Y <= y != to.Y <= y)
                crossings.Add(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
        }

        return crossings;
    }
}
