using SkiaSharp;

namespace Engine.UI;

/// <summary>Small helpers for code that draws sprites.</summary>
public static class Drawing
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Each thread's builder of outlines, kept: a fill that turns frame after frame, as a reload's, made one at each.</summary>
    [ThreadStatic]
    private static SKPathBuilder? outliner;

    /// <summary>A closed path through the points.</summary>
    public static SKPath Outline(params ReadOnlySpan<SKPoint> points)
    {
        var builder = outliner ??= new SKPathBuilder();
        builder.Reset();
        builder.AddPoly(points, close: true);
        return builder.Detach();
    }

    /// <summary>
    /// Draws a picture of <paramref name="units"/> in size into a new bitmap of <paramref name="pixels"/>, to be stamped by a brush,
    /// for an owner that frees it on the painting thread when done with it.
    /// </summary>
    /// <remarks>
    /// Labels that grow and shrink are drawn anew at each size, frame after frame, so this draws straight into the pixels of a
    /// bitmap that the picture then shares: a surface would make a table of the objects it owns for every picture.
    /// </remarks>
    internal static SKImage Rasterize(SKSizeI pixels, SKSize units, Action<SKCanvas, SKSize> draw, Brush brush, object owner) =>
        DeviceBitmaps.Keep(Draw(pixels, units, draw), brush.Canvas, owner);

    /// <summary>The picture in the processor's memory, to be kept by <see cref="DeviceBitmaps"/>. Any thread may draw one.</summary>
    internal static SKImage Draw(SKSizeI pixels, SKSize units, Action<SKCanvas, SKSize> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(pixels.Width / units.Width, pixels.Height / units.Height);
            draw(canvas, units);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
