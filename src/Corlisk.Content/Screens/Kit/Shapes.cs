using SkiaSharp;

namespace Corlisk.Content;

/// <summary>The drawn shapes that the interface is made of. Equal requests share one sprite.</summary>
public static class Shapes
{
    /// <summary>The width of the ink line around things.</summary>
    public const float Line = 6;

    /// <summary>The height of a button's lower edge.</summary>
    public const float Lip = 16;

    private const int Rays = 14;

    private static readonly Dictionary<Request, DrawnSprite> made = [];

    /// <summary>White rays that fade away from the centre. Tint them.</summary>
    public static DrawnSprite Sunburst { get; } = new(DrawSunburst);

    /// <summary>A white spot with a soft edge. Tint it.</summary>
    public static DrawnSprite Glow { get; } = new((canvas, size) => DrawRadial(canvas, size, 1, 0, DrawAll));

    /// <summary>White at the edges and clear in the middle. Tint it.</summary>
    public static DrawnSprite Vignette { get; } = new((canvas, size) => DrawRadial(canvas, size, 0, 1, DrawAll, from: 0.55f, to: 1.4f));

    /// <summary>A rounded rectangle, with a line around it if <paramref name="edge"/> is given.</summary>
    public static DrawnSprite Box(Color fill, float radius = 28, Color? edge = null, float line = Line) =>
        Shared(new(nameof(Box), fill, edge, radius, line), MathF.Max(radius, line), (canvas, size) =>
            DrawBox(canvas, SKRect.Create(size), radius, fill, edge, line));

    /// <summary>A disc, with a line around it if <paramref name="edge"/> is given. A clear fill makes it a ring.</summary>
    public static DrawnSprite Disc(Color fill, Color? edge = null, float line = Line) =>
        Shared(new(nameof(Disc), fill, edge, Line: line), default, (canvas, size) =>
            DrawBox(canvas, SKRect.Create(size), MathF.Max(size.Width, size.Height), fill, edge, line));

    /// <summary>A raised plate with an ink line and a lower edge: cards and tiles.</summary>
    public static DrawnSprite Plate(Color fill, float radius = 44) =>
        Shared(new(nameof(Plate), fill, Size: radius), radius + Lip, (canvas, size) => DrawPlate(canvas, size, fill, radius));

    /// <summary>A plate with a gloss: buttons.</summary>
    public static DrawnSprite Slab(Color fill, float radius = 40) =>
        Shared(new(nameof(Slab), fill, Size: radius), new Insets(radius + Lip, 0), (canvas, size) =>
        {
            DrawPlate(canvas, size, fill, radius);
            var gloss = new SKRect(Line + 10, Line + 8, size.Width - Line - 10, (size.Height - Lip) * 0.46f);
            DrawBox(canvas, gloss, radius - 14, Color.White.WithAlpha(0.24f));
        });

    /// <summary>A pill with a gloss: the fill of a gauge.</summary>
    public static DrawnSprite Bar(Color fill, float height) =>
        Shared(new(nameof(Bar), fill, Size: height), new Insets(height / 2 + 2, 0), (canvas, size) =>
        {
            DrawBox(canvas, SKRect.Create(size), height / 2, fill);
            var gloss = new SKRect(height * 0.25f, height * 0.14f, size.Width - height * 0.25f, height * 0.44f);
            DrawBox(canvas, gloss, height, Color.White.WithAlpha(0.28f));
        });

    /// <summary>A banner with forked ends.</summary>
    public static DrawnSprite Ribbon(Color fill) =>
        Shared(new(nameof(Ribbon), fill), new Insets(70, 0), (canvas, size) => DrawRibbon(canvas, size, fill));

    /// <summary>A blend from the top down.</summary>
    public static DrawnSprite Gradient(Color top, Color bottom) =>
        Shared(new(nameof(Gradient), top, bottom), new Insets(1, 0), (canvas, size) =>
        {
            SKColor[] colors = [top.ToSkia(), bottom.ToSkia()];
            using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Height), colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        });

    private static DrawnSprite Shared(Request key, Insets border, Action<SKCanvas, SKSize> draw) =>
        made.TryGetValue(key, out var sprite) ? sprite : made[key] = new DrawnSprite(draw) { Border = border };

    private static void DrawBox(SKCanvas canvas, SKRect area, float radius, Color fill, Color? edge = null, float line = Line)
    {
        var inset = edge is null ? 0 : line / 2;
        area.Inflate(-inset, -inset);
        radius = MathF.Max(0, radius - inset);
        using var inside = Drawing.Fill(fill);
        canvas.DrawRoundRect(area, radius, radius, inside);
        if (edge is not { } color)
            return;

        using var outline = Drawing.Stroke(color, line);
        canvas.DrawRoundRect(area, radius, radius, outline);
    }

    private static void DrawPlate(SKCanvas canvas, SKSize size, Color fill, float radius)
    {
        DrawBox(canvas, SKRect.Create(size), radius, fill.Darker(0.4f), Palette.Ink);
        DrawBox(canvas, new SKRect(Line, Line, size.Width - Line, size.Height - Line - Lip + 2), radius - Line, fill);
    }

    private static void DrawRibbon(SKCanvas canvas, SKSize size, Color fill)
    {
        const float Fork = 44;
        var area = SKRect.Inflate(SKRect.Create(size), -Line, -Line);
        using var shape = Drawing.Outline(
            new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right - Fork, area.MidY),
            new(area.Right, area.Bottom), new(area.Left, area.Bottom), new(area.Left + Fork, area.MidY));
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawColor(fill.ToSkia());
        DrawBox(canvas, area with { Bottom = area.Top + Lip }, 0, fill.Lighter(0.22f));
        DrawBox(canvas, area with { Top = area.Bottom - Lip }, 0, fill.Darker(0.25f));
        canvas.Restore();
        using var outline = Drawing.Stroke(Palette.Ink, Line + 1);
        canvas.DrawPath(shape, outline);
    }

    private static void DrawSunburst(SKCanvas canvas, SKSize size) => DrawRadial(canvas, size, 1, 0, static (canvas, paint) =>
    {
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(new SKRect(-1, -1, 1, 1), ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }, from: 0.15f);

    private static void DrawAll(SKCanvas canvas, SKPaint paint) => canvas.DrawPaint(paint);

    /// <summary>Draws in a unit circle with white whose alpha runs from <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    private static void DrawRadial(
        SKCanvas canvas, SKSize size, float inner, float outer, Action<SKCanvas, SKPaint> draw, float from = 0, float to = 1)
    {
        SKColor At(float t) => Color.White.WithAlpha(float.Lerp(inner, outer, t)).ToSkia();
        var start = from / to;
        float[] stops = [start, float.Lerp(start, 1, 0.3f), float.Lerp(start, 1, 0.7f), 1];
        using var shader = SKShader.CreateRadialGradient(default, to, [At(0), At(0.22f), At(0.82f), At(1)], stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.Scale(size.Width / 2, size.Height / 2);
        canvas.Translate(1, 1);
        draw(canvas, paint);
    }

    /// <summary>What a shape is drawn from.</summary>
    /// <remarks>
    /// One class for every shape, so that comparing requests runs on code compiled ahead: a tuple of each shape, boxed, was compared
    /// by code compiled for it on the way to the first frame.
    /// </remarks>
    private sealed record Request(string Shape, Color Fill, Color? Second = null, float Size = 0, float Line = 0);
}
