/*
 * Draws rectangles, lines and bitmaps on a canvas under the current element's matrix and shade.
 * Canvas must be set before MoveTo, which stores the matrix and applies it; the drawing methods
 * rely on both. They share one paint, so each first sets its colour and filter through Dip or
 * Load. Bitmaps go straight to device pixels where the matrix allows it, and the element's matrix
 * is then put back.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>What a graphic paints with. Its coordinates are the element's own, with y turned down.</summary>
internal sealed class Brush
{
    private const int LargestBitmap = 2048;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private SKMatrix toDevice;

    public SKCanvas Canvas { get; set; } = null!;

    public Shade Shade { get; set; }

    /// <summary>The pixels to a unit at which bitmaps should be made.</summary>
    public float Density { get; private set; }

    private bool IsUpright => toDevice is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1, ScaleX: > 0, ScaleY: > 0 };

    public void MoveTo(in SKMatrix elementToDevice, float density)
    {
        toDevice = elementToDevice;
        Density = density;
        Canvas.SetMatrix(in toDevice);
    }

    public SKSizeI PixelsFor(SKSize units) => PixelsFor(units, Density);

    public static SKSizeI PixelsFor(SKSize units, float wantedDensity)
    {
        // Lowering one density for both sides keeps the proportions: 4096 by 1024 units at density
        // 1 drop to 0.5 and give 2048 by 512 pixels.
        var density = MathF.Min(wantedDensity, LargestBitmap / MathF.Max(units.Width, units.Height));
        return new(Math.Max(1, (int)MathF.Round(units.Width * density)), Math.Max(1, (int)MathF.Round(units.Height * density)));
    }

    public void Fill(SKRect area, Color color)
    {
        Dip(color);
        Canvas.DrawRect(area, paint);
    }

    public void Stroke(SKPoint from, SKPoint to, float width, Color color)
    {
        Dip(color);
        paint.StrokeWidth = width;
        Canvas.DrawLine(from, to, paint);
    }

    /// <summary>A bitmap that is shown at its own size lands on whole pixels, which keeps it crisp and is cheapest.</summary>
    public void Stamp(SKImage bitmap, SKRect area, Color tint)
    {
        Load(tint);
        var device = toDevice.MapRect(area);
        // PixelsFor rounds to whole pixels, so a bitmap made for this size can be off by half a
        // pixel: 100.4 becomes 100. The extra 0.01 absorbs float error.
        if (IsUpright && MathF.Abs(device.Width - bitmap.Width) <= 0.51f && MathF.Abs(device.Height - bitmap.Height) <= 0.51f)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(bitmap, MathF.Round(device.Left), MathF.Round(device.Top), exact, paint);
            Canvas.SetMatrix(in toDevice);
        }
        else
        {
            Canvas.DrawImage(bitmap, area, smooth, paint);
        }
    }

    /// <summary>Stretches only the <paramref name="middle"/> of a bitmap, keeping its edges at their size.</summary>
    public void StampSliced(SKImage bitmap, SKRectI middle, SKRect area, Color tint)
    {
        Load(tint);
        if (IsUpright && MathF.Abs(toDevice.ScaleX / Density - 1) < 0.001f && MathF.Abs(toDevice.ScaleY / Density - 1) < 0.001f)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImageNinePatch(bitmap, middle, SKRectI.Round(toDevice.MapRect(area)), SKFilterMode.Linear, paint);
        }
        else
        {
            // Nine-patch edges keep their size in canvas units, so the canvas is scaled until one
            // unit is one bitmap pixel, and the area is enlarged to match. At density 2, an area
            // 50 wide is drawn as 100 at half scale, and a 10 pixel edge covers 5 units.
            Canvas.Scale(1 / Density);
            Canvas.DrawImageNinePatch(bitmap, middle, SKMatrix.CreateScale(Density, Density).MapRect(area), SKFilterMode.Linear, paint);
        }

        Canvas.SetMatrix(in toDevice);
    }

    private void Dip(Color color)
    {
        // The paint carries the colour itself, so the filter gets white and only brightens or
        // greys.
        paint.Color = color.ToSkia().WithAlpha(Opacity(color));
        paint.ColorFilter = ColorFilters.For(Color.White, Shade.Brightness, Shade.Greyness);
    }

    private void Load(Color tint)
    {
        // A bitmap brings its own colours, so the tint goes through the filter and the paint
        // supplies only the opacity.
        paint.Color = SKColors.White.WithAlpha(Opacity(tint));
        paint.ColorFilter = ColorFilters.For(tint, Shade.Brightness, Shade.Greyness);
    }

    private byte Opacity(Color color) => Color.ToByte(color.A * Shade.Alpha);
}
