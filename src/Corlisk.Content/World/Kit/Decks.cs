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
        for (var y = 0.35f; y < height; y += 0.4f)
            stage.Paint(Pine).Beam(new(0.5f, y, -1.5f), new(1.4f, y, -1.5f), 0.06f);

        stage.Beam(new(0.5f, 0, -1.5f), new(0.5f, height, -1.5f), 0.08f);
        return stage.ToProp([Floor(3, 3, height), .. Legs(1.4f, 1.4f, height)]);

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
        foreach (var leg in legs)
            porch.Put(leg.Center.Flat, 0, b => b.Paint(Cream)
                .Lathe(6, (0.24f, 0), (0.24f, 0.3f), (0.16f, 0.38f), (0.13f, height - 0.8f), (0.22f, height - 0.55f)));

        return porch.ToProp([Floor(4, 2.4f, height), .. legs]);
    }

    /// <summary>A whole house, eight metres square, with a parapet a metre high round its flat roof.</summary>
    public static Prop Rooftop(float height)
    {
        var house = new MeshBuilder().Paint(Brick).Block(0, 0, 0, 7.9f, height, 7.9f).FrontAndBack(7.9f, Side).Flanks(7.9f, Side);
        foreach (var x in Joinery.Spaced(7.2f, 1.2f))
            house.Paint(Slate.Shade(1.1f + 0.07f * MathF.Sin(x * 4))).Tile(x, 0, 1.2f, 7.2f, height + 0.01f);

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
                b.Paint(Pavement.Shade(0.86f + 0.04f * MathF.Sin(x * 5)))
                    .Block(x + 0.2f, height + 0.86f, 0.17f, 0.92f, 0.14f, 0.46f, taper: 0.96f);
                b.Put(new(x, height + 0.4f + 0.25f * MathF.Sin(x * 9), 0.35f), 180, _ => b.Paint(Brick.Shade(0.88f))
                    .Panel(0, 0, 0.36f, 0.13f, 0.005f));
                for (var y = 1.2f; y < height - 2 && (int)(x + 10) % 2 == 0; y += 2.7f)
                    b.Paint(Cream).Panel(x, y, 1.1f, 1.6f, 0.02f).Paint(Denim).Panel(x, y + 0.1f, 0.9f, 1.4f, 0.04f);
            }
        }
    }

    /// <summary>An iron railing, centred on x, in the plane of a wall.</summary>
    public static void Rail(MeshBuilder b, float width, float floor)
    {
        b.Paint(Iron).Beam(new(-width / 2, floor + 0.7f, 0), new(width / 2, floor + 0.7f, 0), 0.06f);
        var gaps = Math.Max(1, (int)(width / 0.45f));
        for (var i = 0; i <= gaps; i++)
        {
            var x = ((float)i / gaps - 0.5f) * width;
            b.Sheet(new(x - 0.02f, floor, 0), new(x - 0.02f, floor + 0.7f, 0), new(x + 0.02f, floor + 0.7f, 0), new(x + 0.02f, floor, 0));
        }
    }

    private static Bounds Floor(float width, float depth, float height) =>
        Prop.Solid(width, Thickness, depth, new(0, height - Thickness, 0));

    private static Bounds[] Legs(float x, float z, float height) =>
        [.. Section.Square.Select(corner => Prop.Solid(0.22f, height - Thickness, 0.22f, new(corner.X * x, 0, corner.Y * z)))];
}
