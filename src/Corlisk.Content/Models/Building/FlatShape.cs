/*
 * Prepares outlines for solid shapes, as MeshBuilder.Extrude does: Anticlockwise fixes the
 * direction, Inset makes the bevelled face and Triangles fills it. The last two rely on that
 * direction, taking the left of each edge as inside.
 */
namespace Corlisk.Content;

/// <summary>Geometry of flat polygons that may be concave but do not cross themselves.</summary>
internal static class FlatShape
{
    /// <summary>The same corners, running anticlockwise.</summary>
    public static Vector2[] Anticlockwise(Vector2[] corners)
    {
        // Sums to twice the signed area: 2 for an anticlockwise unit square.
        var area = corners.Select((corner, i) => Turn(default, corner, corners[(i + 1) % corners.Length])).Sum();
        return area >= 0 ? corners : [.. Enumerable.Reverse(corners)];
    }

    /// <summary>An anticlockwise outline with every edge moved inward.</summary>
    public static Vector2[] Inset(Vector2[] corners, float distance) =>
    [
        .. corners.Select((corner, i) =>
        {
            var before = Inward(corners[(i + corners.Length - 1) % corners.Length], corner);
            var after = Inward(corner, corners[(i + 1) % corners.Length]);
            // Moves the corner inward from both edges: by 0.1, (0, 0) of a unit square becomes
            // (0.1, 0.1). The floor of 0.5 limits the shift at sharp corners.
            return corner + (before + after) * distance / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this falls back to 0, so every pass removes a corner and the loop
            // ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
            var others = left.Except([ear.A, ear.B, ear.C]).Select(i => corners[i]);
            // Points on the triangle's border also block it.
            return Turn(a, b, c) > 0 && !others.Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>
    /// The edge must have length.
    /// </summary>
    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
