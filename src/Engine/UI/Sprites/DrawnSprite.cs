using System.Threading.Tasks;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A sprite drawn by code, once for each size at which it is shown.</summary>
/// <param name="draw">
/// Draws the picture at a size in UI units, with the origin at its top left. It may be called on the thread pool, so it reads
/// nothing that the main thread changes; one sprite is drawn at one size at a time.
/// </param>
public class DrawnSprite(Action<SKCanvas, SKSize> draw) : Sprite
{
    /// <summary>
    /// Real seconds after which a bitmap that no frame has shown is given back, when one of another size is wanted or by a sweep.
    /// Not frames: 300 of them are 0.3 s at 1000 Hz, and a screen shown again a moment later drew every picture anew.
    /// </summary>
    internal const float SecondsKept = 5;

    /// <summary>The pixels that a sliced bitmap has between its edges.</summary>
    private const int Seam = 4;

    /// <summary>How much finer than the screen a bitmap is that has to serve every zoom.</summary>
    private const float ZoomReserve = 1.25f;

    /// <summary>The sprites that hold bitmaps, for <see cref="DropStaleBitmaps"/>.</summary>
    private static readonly List<WeakReference<DrawnSprite>> holders = [];

    private readonly Dictionary<(SKSizeI Pixels, float Density), (SKImage Bitmap, int LastFrame, double LastSeen)> bitmaps = [];
    private (SKSizeI Pixels, float Density, Task<SKImage> Drawn)? foreseen;
    private bool isHolder;

    public Vector2 NaturalSize { get; init; } = Vector2.One;

    public override Vector2 Size => NaturalSize;

    /// <summary>On an axis with a border only the middle stretches, so one small bitmap serves every length.</summary>
    public Insets Border { get; init; }

    /// <summary>For large pictures under a camera: one bitmap is scaled, so that a zoom redraws nothing.</summary>
    public bool IgnoresZoom { get; init; }

    /// <summary>Frees the bitmaps now. They are drawn again if the sprite is shown again.</summary>
    public void Forget()
    {
        foreach (var (bitmap, _, _) in bitmaps.Values)
            bitmap.Dispose();
        bitmaps.Clear();
        foreseen?.Drawn.ContinueWith(static drawn => drawn.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        foreseen = null;
    }

    /// <summary>
    /// Gives back the bitmaps that no frame has shown for <see cref="SecondsKept"/>, on the painting thread. Sprites are
    /// shared by every scene that shows them and live as long as the game, so a screen that was left would otherwise hold its
    /// bitmaps on the device until the sprite is shown at another size.
    /// </summary>
    internal static void DropStaleBitmaps() => Sweep(int.MinValue, Time.PreciseUnscaledElapsed - SecondsKept);

    /// <summary>Gives back the bitmaps that no frame from the given one on has shown, on the painting thread.</summary>
    internal static void DropBitmapsNotShownSince(int frame) => Sweep(frame, double.MinValue);

    private static void Sweep(int frame, double time)
    {
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            if (holders[i].TryGetTarget(out var sprite))
            {
                sprite.DropNotShownSince(frame, time);
                if (sprite.bitmaps.Count > 0)
                    continue;

                sprite.isHolder = false;
            }

            holders[i] = holders[^1];
            holders.RemoveAt(holders.Count - 1);
        }
    }

    /// <summary>Draws the picture straight onto a canvas, for sprites made of other sprites.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        draw(canvas, area.Size);
        canvas.Restore();
    }

    /// <summary>
    /// A picture that ignores the zoom is drawn at one density for the screen; shown at its natural size, as a map's sheets are, its
    /// bitmap is known before it is painted, and is drawn on the thread pool from when its image wakes. The paint takes it, or
    /// waits for it; a picture shown at another size is drawn by its paint, as any other.
    /// </summary>
    internal override void Foresee()
    {
        if (!IgnoresZoom || Border != default || bitmaps.Count > 0 || foreseen is not null)
            return;

        var (units, density) = (new SKSize(NaturalSize.X, NaturalSize.Y), Canvas.ScreenScale * ZoomReserve);
        DrawAhead(Brush.PixelsFor(units, density), units, density);
    }

    /// <summary>
    /// Draws on the thread pool the bitmap that a paint over an area of <paramref name="units"/> by a brush of that density will
    /// want, sliced as the paint slices it, unless it is kept already or another is being drawn. The paint takes it, or waits.
    /// </summary>
    internal void Foresee(SKSize units, float brushDensity)
    {
        if (foreseen is not null || units is not { Width: > 0, Height: > 0 })
            return;

        var density = IgnoresZoom ? Canvas.ScreenScale * ZoomReserve : brushDensity;
        var pixels = Brush.PixelsFor(units, density);
        if (Border != default)
        {
            var (_, _, width) = Slice(Border.Left, Border.Right, pixels.Width, brushDensity);
            var (_, _, height) = Slice(Border.Top, Border.Bottom, pixels.Height, brushDensity);
            (pixels, units, density) = (new SKSizeI(width, height), new SKSize(width / brushDensity, height / brushDensity), brushDensity);
        }

        if (!bitmaps.ContainsKey((pixels, density)))
            DrawAhead(pixels, units, density);
    }

    private void DrawAhead(SKSizeI pixels, SKSize units, float density) =>
        foreseen = (pixels, density, Task.Run(() => Drawing.Draw(pixels, units, draw)));

    internal override void Paint(Brush brush, SKRect area, Color tint)
    {
        var density = IgnoresZoom ? Canvas.ScreenScale * ZoomReserve : brush.Density;
        var pixels = Brush.PixelsFor(area.Size, density);
        if (Border == default)
        {
            brush.Stamp(BitmapOf(brush, pixels, area.Size, density), area, tint);
            return;
        }

        var (left, right, width) = Slice(Border.Left, Border.Right, pixels.Width, brush.Density);
        var (top, bottom, height) = Slice(Border.Top, Border.Bottom, pixels.Height, brush.Density);
        var bitmap = BitmapOf(brush, new SKSizeI(width, height), new SKSize(width / brush.Density, height / brush.Density), brush.Density);
        brush.StampSliced(bitmap, new SKRectI(left, top, right, bottom), area, tint);
    }

    private static (int From, int To, int Length) Slice(float before, float after, int fullLength, float density)
    {
        if (before + after == 0)
            return (0, fullLength, fullLength);

        var from = (int)MathF.Ceiling(before * density) + 1;
        return (from, from + Seam, from + Seam + (int)MathF.Ceiling(after * density) + 1);
    }

    private SKImage BitmapOf(Brush brush, SKSizeI pixels, SKSize units, float density)
    {
        if (!bitmaps.TryGetValue((pixels, density), out var kept))
        {
            DropNotShownSince(int.MinValue, Time.PreciseUnscaledElapsed - SecondsKept);
            kept.Bitmap = Foreseen(pixels, density) is { } drawn
                ? DeviceBitmaps.Keep(drawn, brush.Canvas, this)
                : Drawing.Rasterize(pixels, units, draw, brush, this);
            if (!isHolder)
            {
                holders.Add(new WeakReference<DrawnSprite>(this));
                isHolder = true;
            }
        }

        bitmaps[(pixels, density)] = (kept.Bitmap, Time.FrameCount, Time.PreciseUnscaledElapsed);
        return kept.Bitmap;
    }

    /// <summary>The bitmap drawn ahead, if it is the one wanted. A picture that failed to draw fails here, as its paint would have.</summary>
    private SKImage? Foreseen(SKSizeI pixels, float density)
    {
        if (foreseen is not { } ahead)
            return null;

        foreseen = null;
        var drawn = ahead.Drawn.GetAwaiter().GetResult();
        if ((ahead.Pixels, ahead.Density) == (pixels, density))
            return drawn;

        drawn.Dispose();
        return null;
    }

    /// <summary>Gives back the bitmaps last shown before the frame or before the time.</summary>
    private void DropNotShownSince(int frame, double time)
    {
        foreach (var (key, (bitmap, lastFrame, lastSeen)) in bitmaps)
        {
            if ((lastFrame < frame || lastSeen < time) && bitmaps.Remove(key))
                bitmap.Dispose();
        }
    }
}
