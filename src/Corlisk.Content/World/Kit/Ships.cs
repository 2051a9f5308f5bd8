using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>What is moored at the docks.</summary>
internal static class Ships
{
    /// <summary>Forty metres long, with its bow toward -x and its waterline below y = 0.</summary>
    public static Mesh Steamer(Color hull, Color funnels)
    {
        var ship = new MeshBuilder().Paint(Rust).Hull([Level(-1.5f, 0.9f), Level(0.4f, 0.93f)])
            .Paint(hull).Hull([Level(0.4f, 0.93f), Level(4.4f, 1)]);
        ship.Paint(Cream).Hull([Level(4.4f, 1), Level(5.2f, 1.01f)]).Block(2, 5.2f, 0, 22, 2.2f, 6).Block(1, 7.4f, 0, 16, 1.9f, 4.8f);
        ship.Paint(Pine).Block(2, 7.3f, 0, 23, 0.2f, 6.8f).Block(1, 9.3f, 0, 17, 0.2f, 5.6f).FrontAndBack(0, Portholes);
        foreach (var x in (float[])[-3, 4])
        {
            ship.Paint(funnels).Loft(
                Section.Round(10),
                new Ring(9.4f, 1.6f, 1.3f, x),
                new Ring(12.6f, 1.55f, 1.25f, x + 0.4f) { Color = Cream },
                new Ring(13.3f, 1.55f, 1.25f, x + 0.5f) { Color = Iron },
                new Ring(14.4f, 1.5f, 1.2f, x + 0.65f));
        }

        return ship.Paint(Oak).Beam(new(-13, 5, 0), new(-12.6f, 16, 0), 0.3f).Beam(new(15, 5, 0), new(15.4f, 14, 0), 0.3f)
            .Paint(Iron).Beam(new(-20, 5.2f, 0), new(-12.6f, 16, 0), 0.06f).Beam(new(-12.6f, 16, 0), new(15.4f, 14, 0), 0.06f).Build();
    }

    private static Vector3[] Level(float y, float scale)
    {
        Vector2[] plan = [new(19, -2), new(19, 2), new(15, 4), new(-12, 4), new(-21, 0), new(-12, -4), new(15, -4)];
        return Array.ConvertAll(plan, point => new Vector3(point.X * scale, y, point.Y * scale));
    }

    private static void Portholes(MeshBuilder b)
    {
        b.Paint(Lamplight, glow: 0.9f);
        foreach (var x in Joinery.Spaced(17, 1.8f))
            b.Disc(x, 3.2f, 0.3f, 4, 6).Panel(x, 6, 0.9f, 0.8f, 3.03f).Panel(x * 0.75f, 8.1f, 0.8f, 0.7f, 2.43f);
    }
}
