namespace Corlisk.Content;

/// <summary>A piece of land on a map: a rough shore, rounded off and drawn back so that water parts it from its neighbours.</summary>
internal sealed class Land
{
    private const float HalfRiver = 40;

    public Land(Vector2[] corners)
    {
        Shore = DrawnBack(Rounded(Rounded(corners)));
        Bounds = Rect.FromCorners(Shore.Aggregate(Vector2.Min), Shore.Aggregate(Vector2.Max));
    }

    public Vector2[] Shore { get; }

    public Rect Bounds { get; }

    /// <summary>The point at a share of the way up the land, and a share of the way across it at that height.</summary>
    public Vector2 At(Vector2 shares)
    {
        var y = float.Lerp(Bounds.Y, Bounds.Top, shares.Y);
        var banks = CrossingsAt(y).ToList();
        return new Vector2(float.Lerp(banks.Min(), banks.Max(), shares.X), y);
    }

    /// <summary>Whether a point is on dry ground, at least so far from the water.</summary>
    public bool Holds(Vector2 point, float margin) =>
        CrossingsAt(point.Y).Count(x => x < point.X) % 2 == 1 && Edges(Shore).All(edge => Distance(point, edge.From, edge.To) >= margin);

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] ring) => ring.Zip([.. ring[1..], ring[0]]);

    /// <summary>Cuts every corner. Two lands that share corners are cut alike there, so their banks stay parallel.</summary>
    private static Vector2[] Rounded(Vector2[] ring) =>
        [.. Edges(ring).SelectMany(edge => new[] { Vector2.Lerp(edge.From, edge.To, 0.2f), Vector2.Lerp(edge.From, edge.To, 0.8f) })];

    private static Vector2[] DrawnBack(Vector2[] ring)
    {
        var winding = MathF.Sign(Edges(ring).Sum(edge => edge.From.X * edge.To.Y - edge.To.X * edge.From.Y));
        return [.. ring.Select((point, i) =>
        {
            var along = (ring[(i + 1) % ring.Length] - point).Normalized + (point - ring[(i + ring.Length - 1) % ring.Length]).Normalized;
            return point + new Vector2(-along.Y, along.X).Normalized * winding * HalfRiver;
        })];
    }

    private IEnumerable<float> CrossingsAt(float y) => Edges(Shore)
        .Where(edge => edge.From.Y <= y != edge.To.Y <= y)
        .Select(edge => float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y)));
}
