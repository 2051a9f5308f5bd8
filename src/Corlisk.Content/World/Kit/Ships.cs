/*
 * Builds ship meshes out of hull bands between outlines from Level, then adds houses, masts and
 * rigging above. Level gives the same seven points in the same order at each height, so a band's
 * lower and upper outlines correspond point for point. Neighbouring bands repeat one outline,
 * which closes the seam where the paint changes.
 */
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

    /// <summary>Twenty metres long and under sail, with her bow toward -x.</summary>
    public static Mesh Schooner()
    {
        var ship = new MeshBuilder();
        // The scale halves the 40 m plan and narrows it to 0.6 of its width. It ends with this
        // block, so masts and sails are in plain metres.
        using (ship.At(default, scale: new Vector3(0.5f, 1, 0.6f)))
        {
            ship.Paint(Bottle).Hull([Level(-1.5f, 0.8f), Level(1.6f, 0.97f)]).Paint(Ochre).Hull([Level(1.6f, 0.97f), Level(2.1f, 1)])
                .Paint(Oak).Block(13, 2.1f, 0, 9, 1.5f, 6);
        }

        // Sails are cut from the mast's top, so 13 gives a peak at 12. Booms reach 5.4 aft, and
        // the first ends at x = 1.9, short of the second mast at 2.5.
        foreach (var (x, top) in new[] { (-3.5f, 13f), (2.5f, 15f) })
        {
            ship.Paint(Oak).Beam(new(x, 2, 0), new(x, top, 0), 0.3f).Beam(new(x, 4.2f, 0), new(x + 5.4f, 4.2f, 0), 0.2f)
                .Paint(Cream, glow: 0.35f).Sheet(new(x, 4.4f, 0), new(x, top - 3, 0), new(x + 3.8f, top - 1, 0), new(x + 5.2f, 4.4f, 0))
                .Paint(Poppy, glow: 0.3f).Sheet(new(x, top - 0.8f, 0), new(x, top, 0), new(x + 1.8f, top - 0.4f, 0))
                .Paint(Lamplight, glow: 1).Ball(new(x, 3.4f, -0.4f), 0.25f, 5);
        }

        return ship.Paint(Oak).Beam(new(-9, 2, 0), new(-13, 3.2f, 0), 0.25f)
            .Paint(Burlap, glow: 0.35f).Sheet(new(-12.5f, 3.4f, 0), new(-3.8f, 12, 0), new(-4.4f, 3.8f, 0)).Build();
    }

    private static Vector3[] Level(float y, float scale)
    {
        Vector2[] plan = [new(19, -2), new(19, 2), new(15, 4), new(-12, 4), new(-21, 0), new(-12, -4), new(15, -4)];
        return Array.ConvertAll(plan, point => new Vector3(point.X * scale, y, point.Y * scale));
    }

    /// <summary>
    /// Steamer passes a depth of 0 to FrontAndBack, so distances here count from the centre line.
    /// The hull is just under 4 m to a side at this height and the houses 3 and 2.4, so 4, 3.03 and
    /// 2.43 stand just clear of them.
    /// </summary>
    private static void Portholes(MeshBuilder b)
    {
        b.Paint(Lamplight, glow: 0.9f);
        foreach (var x in Joinery.Spaced(17, 1.8f))
            b.Disc(x, 3.2f, 0.3f, 4, 6).Panel(x, 6, 0.9f, 0.8f, 3.03f).Panel(x * 0.75f, 8.1f, 0.8f, 0.7f, 2.43f);
    }
}
