using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Things that cross a lane above people's heads, along x.</summary>
internal static class Overheads
{
    /// <summary>A wire that sags from wall to wall, with something hung at each of its joints.</summary>
    public static MeshBuilder Garland(MeshBuilder b, float height, float skew, int joints, Action<Vector3, int> hang)
    {
        for (var i = 0; i < joints; i++)
        {
            var (from, to, lift) = (Joint(i), Joint(i + 1), Vector3.Up * 0.035f);
            b.Paint(Iron).Sheet(from, from + lift, to + lift, to);
            if (i > 0)
                hang(from, i);
        }

        return b;

        Vector3 Joint(int index)
        {
            var across = 2f * index / joints - 1;
            return new Vector3(across * Street.HalfWidth, height + across * across * 1.1f, across * skew);
        }
    }

    /// <summary>A lattice girder between two chords.</summary>
    public static MeshBuilder Girder(MeshBuilder b, Vector3 from, Vector3 to, float height, float thickness)
    {
        var (up, bays) = (Vector3.Up * height, 2 * (int)MathF.Ceiling(Vector3.Distance(from, to) / height / 2));
        b.Beam(from, to, thickness).Beam(from + up, to + up, thickness);
        for (var i = 0; i < bays; i++)
            b.Beam(Vector3.Lerp(from, to, (float)i / bays) + up * (i % 2),
                Vector3.Lerp(from, to, (i + 1f) / bays) + up * (1 - i % 2), thickness * 0.6f);

        return b;
    }

    /// <summary>A framed board that says the same on both sides, centred on x and standing on a height.</summary>
    public static MeshBuilder Board(MeshBuilder b, string text, float y, Vector2 size, Color board, Color ink, float glow = 0) =>
        b.Paint(ink, glow).Block(0, y, 0, size.X, size.Y, 0.4f).FrontAndBack(0.4f, _ => b
            .Paint(board).Panel(0, y + 0.09f, size.X - 0.18f, size.Y - 0.18f, 0.02f)
            .Paint(ink, glow).Write(text, 0, y + size.Y / 2, size.Y * 0.5f, size.X - 0.6f, 0.05f));

    /// <summary>A clock on a wall, at ten past ten.</summary>
    public static MeshBuilder Clock(MeshBuilder b, float y, float radius)
    {
        var middle = new Vector2(0, y);
        b.Paint(Iron).Disc(0, y, radius * 1.16f, 0.1f, 14).Paint(Cream, glow: 0.8f).Disc(0, y, radius, 0.14f, 14).Paint(Iron);
        return b.Stroke(middle, middle + new Vector2(-0.42f, 0.3f) * radius, radius * 0.12f, 0.18f)
            .Stroke(middle, middle + new Vector2(0.64f, 0.42f) * radius, radius * 0.09f, 0.18f);
    }
}
