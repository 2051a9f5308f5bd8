/*
 * Paints the pieces of a map with Skia, each as a DrawnSprite whose callback gets a canvas and a
 * size. Wave, Bridge, Pier and Trail lay themselves out from that size, with y running down. The
 * pictures of a land go through Sheet, which flips and scales the canvas so that their callbacks
 * work in map units with y running up. Town and Countryside scatter details over a Lattice with a
 * seeded generator, so the number and order of random draws shape the picture.
 */
using SkiaSharp;

namespace Corlisk.Content;

/// <summary>Draws the sprites of a map. A district's ground is drawn in greys, so that its look can tint it.</summary>
internal static class Cartographer
{
    /// <summary>How far a bank's shallows reach beyond the land.</summary>
    public const float Shallows = 64;

    public const float OutlineWidth = 9;

    private const float Cliff = 22;
    private const float Street = 13;
    private const float Avenue = 34;

    /// <summary>
    /// One cell of the town's grid, street included: DrawBlock takes Street off both sides, which
    /// leaves a plot of 79 by 53.
    /// </summary>
    private static readonly Vector2 block = new(92, 66);
    private static readonly Color sandstone = Color.Hex("#E2C290");
    private static readonly Color timber = Color.Hex("#B9793F");

    public static DrawnSprite Wave { get; } = new((canvas, size) =>
    {
        using var pen = Drawing.Stroke(Color.White, size.Height / 4);
        var (crest, y) = (size.Width / 4, size.Height / 4);
        // Each arc is the lower part of an oval. Starting half a crest in centres the three in a
        // width of four.
        for (var i = 0; i < 3; i++)
            canvas.DrawArc(SKRect.Create(crest * (i + 0.5f), -y, crest, 4 * y), 10, 160, useCenter: false, pen);
    });

    public static DrawnSprite Bridge { get; } = new((canvas, size) =>
    {
        Slab(canvas, SKRect.Create(3, 3, size.Width - 6, size.Height - 6), 8, sandstone, Palette.Ink);
        Slab(canvas, SKRect.Create(15, 6, size.Width - 30, size.Height - 12), 0, Palette.Grey);
        // A dash is 14 long and starts before height - 20, so the last ends short of the roadway's
        // end at height - 6.
        for (var y = 16f; y < size.Height - 20; y += 26)
            Slab(canvas, SKRect.Create(size.Width / 2 - 2, y, 4, 14), 2, Palette.Cream);
    });

    public static DrawnSprite Pier { get; } = new((canvas, size) =>
    {
        Slab(canvas, SKRect.Create(3, 3, size.Width - 6, size.Height - 6), 4, timber, Palette.Ink);
        for (var y = 18f; y < size.Height - 10; y += 16)
            Slab(canvas, SKRect.Create(6, y, size.Width - 12, 3), 0, timber.Darker(0.35f));
    });

    /// <summary>A stretch of the level path, dotted along its length.</summary>
    public static DrawnSprite Trail { get; } = new((canvas, size) =>
    {
        using var paint = Drawing.Fill(Palette.Cream);
        // Dots are as wide as the sprite and about two widths apart: 10 by 100 gives 5, centred at
        // 10, 30, 50, 70 and 90.
        var dots = MathF.Round(size.Height / (2 * size.Width));
        for (var i = 0.5f; i < dots; i++)
            canvas.DrawCircle(size.Width / 2, size.Height * i / dots, size.Width / 2, paint);
    });

    /// <summary>The shallows and the cliff under a district. It covers the land's bounds grown by <see cref="Shallows"/>.</summary>
    public static DrawnSprite Bank(Land land) => Sheet(land, Shallows, DrawBank);

    /// <summary>It covers the land's bounds grown by <see cref="OutlineWidth"/>.</summary>
    public static DrawnSprite Outline(Land land) =>
        Sheet(land, OutlineWidth, (canvas, shore) => Trace(canvas, shore, Color.White, OutlineWidth));

    /// <summary>Blocks of houses and parks between streets, with an avenue along the path and squares at the given spots.</summary>
    public static DrawnSprite Town(Land land, float streetAngle, Vector2[] avenue, Vector2[] squares) => Sheet(land, 0, (canvas, shore) =>
    {
        // Made inside the callback, so that drawing the sprite again starts from the same seed.
        var random = new Rng(land.Shore.Length + (int)streetAngle);
        Paint(canvas, shore, Grey(0.97f));
        foreach (var center in Lattice(land, block, streetAngle).Where(center => land.Holds(center, 34)))
        {
            canvas.Save();
            canvas.Translate(center.X, center.Y);
            canvas.RotateDegrees(streetAngle);
            DrawBlock(canvas, random);
            canvas.Restore();
        }

        // Has the colour of the streets and goes over the finished blocks, so it cuts through
        // houses in its way.
        using var road = Drawing.Stroke(Grey(0.97f), Avenue);
        foreach (var (from, to) in avenue.Zip(avenue.Skip(1)))
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, road);
        foreach (var square in squares)
        {
            Disc(canvas, square, 84, Grey(0.97f));
            Disc(canvas, square, 70, Grey(0.86f));
        }

        // Wiping the overhang once is far cheaper than clipping every house.
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        // The inverse fill covers all that lies outside the shore, so this must follow all other
        // drawing. The change ends with this drawing, since Sheet makes a new path for each.
        shore.FillType = SKPathFillType.InverseWinding;
        canvas.DrawPath(shore, eraser);
    });

    /// <summary>A bank, a beach, fields and woods in one picture, which covers what a <see cref="Bank"/> does.</summary>
    public static DrawnSprite Countryside(Land land, CityPlan plan) => Sheet(land, Shallows, (canvas, shore) =>
    {
        var random = new Rng((int)land.Bounds.X);
        DrawBank(canvas, shore);
        Paint(canvas, shore, plan.meadow);
        Trace(canvas, shore, sandstone.Lighter(0.3f), OutlineWidth);
        // Higher points come first, so that trees lower in the picture overlap those behind them.
        foreach (var center in Lattice(land, new Vector2(58), 20).Where(center => land.Holds(center, 44)).OrderBy(center => -center.Y))
        {
            var spot = center + random.InsideUnitCircle() * 16;
            // The sine and cosine vary slowly, which clumps trees and fields together, and the
            // random part frays their borders. Between -0.45 and 0.12 the meadow stays bare, as do
            // wooded spots within 110 of a sight.
            var wildness = MathF.Sin(spot.X / 95 + 1) * MathF.Cos(spot.Y / 120) + random.Range(-0.3f, 0.3f);
            if (wildness > 0.12f && plan.sights.All(sight => Vector2.Distance(sight.at, spot) > 110))
                DrawTree(canvas, spot, random.Range(19f, 27f), plan.foliage.Lighter(random.Range(0, 0.12f)));
            else if (wildness < -0.45f)
                Slab(canvas, SKRect.Create(spot.X - 20, spot.Y - 3, 40, 6), 3, plan.meadow.Darker(0.14f));
        }
    });

    /// <summary>A sprite that is drawn in the map's own coordinates.</summary>
    private static DrawnSprite Sheet(Land land, float margin, Action<SKCanvas, SKPath> draw)
    {
        var area = land.Bounds.Grown(margin);
        return new DrawnSprite((canvas, size) =>
        {
            // Scaling comes first, so that the shift below is in map units. Together they put the
            // area's top left corner at 0, 0.
            canvas.Scale(size.Width / area.Width, -size.Height / area.Height);
            canvas.Translate(-area.X, -area.Top);
            using var shore = Drawing.Outline([.. land.Shore.Select(point => new SKPoint(point.X, point.Y))]);
            draw(canvas, shore);
        })
        { NaturalSize = area.Size, IgnoresZoom = true };
    }

    /// <summary>The points of a turned grid that covers the land.</summary>
    private static IEnumerable<Vector2> Lattice(Land land, Vector2 cell, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(degrees * Maths.DegToRad);
        // Rounding down loses nothing: a point one step further lies more than half the diagonal
        // from the centre, outside the bounds. Bounds of 600 by 400 with the town's block give
        // 360.6 / 66, so 5, and indices from -5 to 5.
        var reach = (int)(land.Bounds.Size.Length() / 2 / MathF.Min(cell.X, cell.Y));
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return steps.SelectMany(_ => steps, (x, y) => land.Bounds.Center + Vector2.Transform(new Vector2(x, y) * cell, turn))
            .Where(land.Bounds.Contains);
    }

    private static void DrawBank(SKCanvas canvas, SKPath shore)
    {
        canvas.Save();
        canvas.Translate(0, -Cliff / 2);
        // Half the width, 51, plus the downward shift of 11 reaches 62 below the shore, within the
        // sheet's margin of 64.
        Trace(canvas, shore, Color.White.WithAlpha(0.07f), 2 * Shallows - Cliff - 4);
        Trace(canvas, shore, Color.White.WithAlpha(0.1f), Shallows - 10);
        // Ink copies of the land, 11 and 22 below it, merge into the face of the cliff.
        for (var layer = 0; layer < 2; layer++)
        {
            Trace(canvas, shore, Palette.Ink, OutlineWidth + 8);
            Paint(canvas, shore, Palette.Ink);
            canvas.Translate(0, -Cliff / 2);
        }

        // Countryside goes on to paint its meadow on this canvas, which must be back at the
        // unshifted shore.
        canvas.Restore();
    }

    private static void DrawBlock(SKCanvas canvas, Rng random)
    {
        // Centred on the origin, because Town has moved and turned the canvas to the block's
        // place.
        var plot = SKRect.Create((Street - block.X) / 2, (Street - block.Y) / 2, block.X - Street, block.Y - Street);
        Slab(canvas, plot, 8, Grey(0.86f));
        if (random.Chance(0.12f))
        {
            for (var x = -22f; x <= 22; x += 22)
                Disc(canvas, new Vector2(x, random.Range(-10f, 10f)), 11, Grey(0.75f));
            return;
        }

        var houses = random.Range(1, 4);
        // Three houses get 24 each and are 19 wide, which leaves gaps of 5 between them and 6 free
        // at either end.
        var front = (plot.Width - 7) / houses;
        for (var house = 0; house < houses; house++)
        {
            var depth = random.Range(0.55f, 1f) * (plot.Height - 14);
            var roof = SKRect.Create(plot.Left + 6 + house * front, plot.Top + 7, front - 5, depth);
            Slab(canvas, roof, 3, Grey(0.72f));
            // With y running up, Top is the lower edge before the streets' turn. Moving it by 6
            // leaves a darker strip of the first slab in view.
            Slab(canvas, roof with { Top = roof.Top + 6 }, 3, Grey(random.Range(0.77f, 0.82f)));
        }
    }

    private static void DrawTree(SKCanvas canvas, Vector2 spot, float radius, Color color)
    {
        // The shadow falls to the lower right and must be drawn before the crown that covers most
        // of it.
        Disc(canvas, spot + new Vector2(4, -8), radius, Palette.Ink.WithAlpha(0.25f));
        Disc(canvas, spot, radius, color);
        Disc(canvas, spot + new Vector2(-0.22f, 0.25f) * radius, radius * 0.55f, color.Lighter(0.16f));
    }

    /// <summary>
    /// Blue goes 15% of the way to 1, which cools the grey: 0.86 gets a blue of 0.881.
    /// </summary>
    private static Color Grey(float light) => new(light, light, float.Lerp(light, 1, 0.15f));

    private static void Paint(SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = Drawing.Fill(color);
        canvas.DrawPath(path, paint);
    }

    private static void Trace(SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var pen = Drawing.Stroke(color, width);
        canvas.DrawPath(path, pen);
    }

    private static void Disc(SKCanvas canvas, Vector2 center, float radius, Color color)
    {
        using var paint = Drawing.Fill(color);
        canvas.DrawCircle(center.X, center.Y, radius, paint);
    }

    /// <summary>
    /// The edge is 6 wide and centred on the border, so it reaches 3 beyond the area: Bridge and
    /// Pier inset theirs by 3 to keep it whole.
    /// </summary>
    private static void Slab(SKCanvas canvas, SKRect area, float radius, Color color, Color? edge = null)
    {
        using var paint = Drawing.Fill(color);
        canvas.DrawRoundRect(area, radius, radius, paint);
        if (edge is null)
            return;

        using var pen = Drawing.Stroke(edge.Value, 6);
        canvas.DrawRoundRect(area, radius, radius, pen);
    }
}
