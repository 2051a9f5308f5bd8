/*
 * Builds props that carry a floor or roof at a given height, from open staging to a whole house.
 * Each method fills one MeshBuilder, often in wall planes that FrontAndBack and Flanks repeat
 * round the sides, and ends with ToProp and its colliders. Floor and Legs give the open decks a
 * slab on four posts with room beneath, while the others are solid down to the ground. Most drawn
 * sizes and collider sizes are written separately, so a change to one needs the same change in the
 * other.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Floors above the street. Their railings stop neither shots nor falling bodies.</summary>
internal static class Decks
{
    private const float Thickness = 0.25f;

    /// <summary>Builder's staging, three metres square.</summary>
    public static Prop Platform(float height)
    {
        var stage = new MeshBuilder()
            .Paint(Pine).Block(0, height - Thickness, 0, 3.1f, Thickness, 3.1f, bevel: 0.04f).FrontAndBack(2.8f, Side).Flanks(2.8f, Side);
        // Rungs of a ladder between the upright at 0.5, added below, and the corner post at 1.4. A
        // height of 3 gives seven, from 0.35 to 2.75.
        for (var y = 0.35f; y < height; y += 0.4f)
            stage.Paint(Pine).Beam(new(0.5f, y, -1.5f), new(1.4f, y, -1.5f), 0.06f);

        var lamp = new Vector3(-1.4f, height + 0.9f, -1.4f);
        stage.Beam(new(0.5f, 0, -1.5f), new(0.5f, height, -1.5f), 0.08f).Put(lamp, 0, Furnishings.Shade);
        return stage.ToProp([Floor(3, 3, height), .. Legs(1.4f, 1.4f, height)]) with { Gleams = Furnishings.Shine(lamp) };

        // Draws one post, at its right end. The four turned copies put one on each corner, where
        // Legs(1.4f, 1.4f, height) sets the colliders. The second brace lies 0.02 back, so the two
        // don't share a plane where they cross.
        void Side(MeshBuilder b) => b.Paint(Oak).Block(1.4f, 0, 0, 0.18f, height + 0.75f, 0.18f)
            .Beam(new(-1.4f, height + 0.62f, 0), new(1.4f, height + 0.62f, 0), 0.07f)
            .Paint(Timber).Beam(new(-1.4f, 0.3f, 0), new(1.4f, height - 0.4f, 0), 0.1f)
            .Beam(new(1.4f, 0.3f, 0.02f), new(-1.4f, height - 0.4f, 0.02f), 0.1f);
    }

    /// <summary>A stone porch with an iron rail, four metres by 2.4.</summary>
    public static Prop Balcony(float height)
    {
        var porch = new MeshBuilder().Paint(Cream).Block(0, height - 0.18f, 0, 4.2f, 0.18f, 2.6f, bevel: 0.05f)
            .Paint(Sandstone).Block(0, height - 0.55f, 0, 3.95f, 0.38f, 2.35f);
        porch.FrontAndBack(2.4f, b => Rail(b, 4, height)).Flanks(4, b => Rail(b, 2.4f, height));
        porch.FrontAndBack(2.38f, b => Stands.Valance(b, 3.9f, height - 0.5f, 0.35f, Poppy));
        var legs = Legs(1.75f, 0.95f, height);
        // The pillars take their places from the colliders, so the two stay together. The height
        // must be above 1.18, or the neck at height - 0.8 falls below the foot's 0.38.
        foreach (var leg in legs)
            porch.Put(leg.Center.Flat, 0, b => b.Paint(Cream)
                .Lathe(6, (0.24f, 0), (0.24f, 0.3f), (0.16f, 0.38f), (0.13f, height - 0.8f), (0.22f, height - 0.55f)));

        return porch.ToProp([Floor(4, 2.4f, height), .. legs]);
    }

    /// <summary>Packing cases, piled three metres square.</summary>
    public static Prop Cases(float height, int variant)
    {
        var pile = new MeshBuilder();
        for (var i = 0; i < 8; i++)
        {
            var (corner, layer) = (Section.Square[i % 4] * 0.75f, i / 4);
            // The turns run -4, 1, -3, 2, -2, 3, -1, 4 degrees, no two alike. Cases of 1.45 on
            // centres 0.75 out leave 0.05 between them, before turning, and reach 1.475 from the
            // middle.
            using (pile.At(new(corner.X, layer * height / 2, corner.Y), new Vector3(0, i * 5 % 9 - 4, 0), new(1.45f, height / 2, 1.45f)))
                pile.Add(Cargo.RoughCrates[(variant + i + layer) % Cargo.RoughCrates.Length]);
        }

        return pile.ToProp(Prop.Solid(3, height, 3));
    }

    /// <summary>A tramcar, head on. Its origin is under the front of its roof.</summary>
    public static Prop Tram(float height, int variant)
    {
        const float Wide = 2.5f, Long = 6, Middle = 1.7f;
        var tram = new MeshBuilder().Put(new(0, 0, Middle), 0, b => b.Paint(Iron).Block(0, 0, 0, Wide - 0.5f, 0.5f, Long - 0.6f)
            .Paint(variant % 2 == 0 ? Teal : Ochre).Block(0, 0.35f, 0, Wide, 1.15f, Long, bevel: 0.12f)
            .Paint(Cream).Block(0, 1.4f, 0, Wide - 0.1f, height - 1.6f, Long - 0.1f)
            .Paint(Slate).Block(0, height - 0.25f, 0, Wide + 0.2f, 0.25f, Long + 0.3f, bevel: 0.1f)
            .Paint(Iron).Beam(new(0, height, 1), new(0, height + 2, 3), 0.07f)
            .Flanks(Wide - 0.1f, _ => Panes(b, Long)).FrontAndBack(Long - 0.1f, _ => Panes(b, Wide)
                .Paint(Iron).Write("DOWNTOWN", 0, height - 0.48f, 0.24f, 2, 0.03f).Disc(0, 0.9f, 0.3f, 0.07f)
                .Paint(Lamplight, glow: 1).Disc(0, 0.9f, 0.22f, 0.09f)));
        // A lamp is drawn on both ends but only the front one shines: its glow sits at -1.6, ahead
        // of the body's front at 1.7 - 3 = -1.3.
        return tram.ToProp(Prop.Solid(Wide, height, Long, new(0, 0, Middle))) with { Gleams = Furnishings.Shine(new(0, 0.9f, -1.6f)) };

        MeshBuilder Panes(MeshBuilder b, float width)
        {
            foreach (var x in Joinery.Spaced(width - 0.3f, 0.72f))
                b.Paint(LampHaze, glow: 0.8f).Panel(x, 1.6f, 0.6f, height - 2.35f, 0.02f);

            return b;
        }
    }

    /// <summary>A goods wagon, end on. Its origin is under the near end of its roof.</summary>
    public static Prop Wagon(float height, int variant)
    {
        const float Long = 5.4f, Middle = 1.3f, Roof = 4.05f;
        var wagon = new MeshBuilder();
        // Scales wagon and buffers together, taking Roof as the height before scaling, so the roof
        // meets the collider's top: a height of 3.24 scales by 0.8.
        using (wagon.At(new(0, 0, Middle), scale: new Vector3(0.9f, height / Roof, 1)))
        {
            wagon.Put(RollingStock.Boxcar(Long, variant < 3 ? Ochre : Denim, "GOODS"), default, variant % 2 == 0 ? 90 : -90)
                .FrontAndBack(Long + 0.3f, b => b.BothSides(_ => b.Paint(Chrome).Disc(0.9f, 0.9f, 0.22f, 0.05f, 8)));
        }

        return wagon.ToProp(Prop.Solid(2.5f, height, Long, new(0, 0, Middle)));
    }

    /// <summary>A whole house, eight metres square, with a parapet a metre high round its flat roof.</summary>
    public static Prop Rooftop(float height)
    {
        var house = new MeshBuilder().Paint(Brick).Block(0, 0, 0, 7.9f, height, 7.9f).FrontAndBack(7.9f, Side).Flanks(7.9f, Side);
        foreach (var x in Joinery.Spaced(7.5f, 1.25f))
            house.Paint(Slate.Shade(1.1f + 0.07f * MathF.Sin(x * 4))).Tile(x, 0, 1.25f, 7.5f, height + 0.01f);

        house.Put(new(-2.9f, height, -2.8f), 0, Roofs.Chimney).Put(Cargo.RoughCrates[0], new(2.8f, height, -2.8f), 12);
        var parapet = new[] { -3.8f, 3.8f }.SelectMany(at =>
            new[] { Prop.Solid(8, 1, 0.4f, new(0, height, at)), Prop.Solid(0.4f, 1, 8, new(at, height, 0)) });
        return house.ToProp([Prop.Solid(8, height, 8), .. parapet]);

        void Side(MeshBuilder b)
        {
            b.Paint(Brick.Shade(0.78f)).Block(0, height, 0.18f, 7.88f, 0.86f, 0.34f)
                .Paint(Sandstone).Ledge(0, height - 0.4f, 8.3f, 0.3f, 0.2f);
            foreach (var x in Joinery.Spaced(7.5f, 0.9f))
            {
                // The 0.2 shift makes the four copings turn the corners in a ring: stones run from
                // -3.54 to 3.94, and the next side's coping fills the corner left over.
                b.Paint(Pavement.Shade(0.86f + 0.04f * MathF.Sin(x * 5)))
                    .Block(x + 0.2f, height + 0.86f, 0.17f, 0.92f, 0.14f, 0.46f, taper: 0.96f);
                b.Put(new(x, height + 0.4f + 0.25f * MathF.Sin(x * 9), 0.35f), 180, _ => b.Paint(Brick.Shade(0.88f))
                    .Panel(0, 0, 0.36f, 0.13f, 0.005f));
                // Adding 10 keeps the cast positive, so its parity picks every other one of the
                // eight columns. Stopping below height - 2 keeps a window 1.6 high under the ledge
                // at height - 0.4. A height of 7 gives rows at 1.2 and 3.9.
                for (var y = 1.2f; y < height - 2 && (int)(x + 10) % 2 == 0; y += 2.7f)
                    b.Paint(Cream).Panel(x, y, 1.1f, 1.6f, 0.02f).Paint(Denim).Panel(x, y + 0.1f, 0.9f, 1.4f, 0.04f);
            }
        }
    }

    /// <summary>An iron railing, centred on x, in the plane of a wall.</summary>
    public static void Rail(MeshBuilder b, float width, float floor)
    {
        b.Paint(Iron).Beam(new(-width / 2, floor + 0.7f, 0), new(width / 2, floor + 0.7f, 0), 0.06f);
        // A width of 4 gives 8 gaps of 0.5 and so 9 bars. The minimum of 1 keeps a narrow rail
        // from dividing by zero below.
        var gaps = Math.Max(1, (int)(width / 0.45f));
        for (var i = 0; i <= gaps; i++)
        {
            var x = ((float)i / gaps - 0.5f) * width;
            b.Sheet(new(x - 0.02f, floor, 0), new(x - 0.02f, floor + 0.7f, 0), new(x + 0.02f, floor + 0.7f, 0), new(x + 0.02f, floor, 0));
        }
    }

    /// <summary>
    /// Hangs the slab below height, so that its top is the level stood on; Legs stops at its
    /// underside.
    /// </summary>
    private static Bounds Floor(float width, float depth, float height) =>
        Prop.Solid(width, Thickness, depth, new(0, height - Thickness, 0));

    private static Bounds[] Legs(float x, float z, float height) =>
        [.. Section.Square.Select(corner => Prop.Solid(0.22f, height - Thickness, 0.22f, new(corner.X * x, 0, corner.Y * z)))];
}
