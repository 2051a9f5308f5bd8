using SkiaSharp;

namespace Engine.UI;

/// <summary>Paints every canvas, back to front.</summary>
public static class UIPainter
{
    private const float Invisible = 1 / 512f;

    private static readonly Brush brush = new();
    private static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };

    private static Matrix4x4 worldToScreen;
    private static SKMatrix screenToDevice;

    /// <summary>How many of the next paints first have the pictures that they will show drawn side by side.</summary>
    private static int foreseenPaints;

    /// <summary>
    /// Has each of the next paints first start drawing, side by side on the thread pool, the drawn pictures and the texts that it
    /// will show and that are not drawn yet, then paint, taking each as it is done: the first frames of a screen show most of
    /// them for the first time, and would otherwise draw them one after another.
    /// </summary>
    public static void ForeseeNextPaints(int paints) => foreseenPaints = Math.Max(foreseenPaints, paints);

    /// <summary>Paints onto a canvas whose origin is the top left corner of the screen and whose units are screen pixels.</summary>
    public static void Paint(SKCanvas target)
    {
        brush.Canvas = target;
        screenToDevice = target.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(1, -1, 0, Screen.Height));
        if (foreseenPaints > 0)
        {
            foreseenPaints--;
            foreach (var canvas in Canvas.Shown)
                ForeseeTree(canvas.RectTransform, ShadeAbove(canvas.RectTransform));
        }

        foreach (var canvas in Canvas.Shown)
        {
            if (canvas.WorldToScreen is not { } projection)
                continue;

            worldToScreen = projection;
            target.Save();
            target.ClipRect(Flipped(canvas.Viewport, Screen.Height));
            PaintTree(canvas.RectTransform, ShadeAbove(canvas.RectTransform));
            target.Restore();
        }
    }

    /// <summary>
    /// Paints one of each kind of thing that the interface paints, in a corner of the canvas, whose pixels it does not keep: a
    /// graphics device makes its program for each kind as it first paints it, which on a processor holds up the first frames.
    /// </summary>
    internal static void Rehearse(SKCanvas target)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        var area = SKRect.Create(8, 8);
        var rehearsal = new Brush { Canvas = target };
        var depth = target.Save();
        SKMatrix[] placings = [SKMatrix.Identity, SKMatrix.CreateScale(2.5f, 2.5f), new(1, 0.2f, 0, 0, 1, 0, 0.001f, 0, 1)];
        foreach (var shade in (Shade[])[Shade.None, new(0.5f, 0.5f, 0.5f)])
        {
            rehearsal.Shade = shade;
            foreach (var placing in placings)
            {
                rehearsal.MoveTo(placing, density: 1);
                rehearsal.Stamp(image, area, Color.White);
                rehearsal.Stamp(image, area, new Color(1, 0.5f, 0.25f));
                rehearsal.StampSliced(image, new SKRectI(2, 2, 6, 6), area, Color.White);
                rehearsal.Fill(area, new Color(0.25f, 0.5f, 1));
                rehearsal.Stroke(new SKPoint(0, 0), new SKPoint(8, 8), 2, Color.White);
            }
        }

        // The shine's slanted clip, and a mask that keeps what lies under its stencil.
        rehearsal.Shade = Shade.None;
        rehearsal.MoveTo(SKMatrix.Identity, density: 1);
        target.RotateDegrees(20);
        target.ClipRect(area, antialias: true);
        rehearsal.Stamp(image, area, Color.White);
        target.SaveLayer();
        rehearsal.Stamp(image, area, Color.White);
        target.SaveLayer(keepInside);
        rehearsal.Stamp(image, area, Color.White);
        target.RestoreToCount(depth);
    }

    /// <summary>The density of the brush that would paint an element as it stands now; none while it cannot be seen.</summary>
    internal static float? DensityOf(RectTransform element)
    {
        var canvas = element;
        while (canvas.Canvas is null && canvas.Parent is RectTransform parent)
            canvas = parent;
        if (canvas.Canvas?.WorldToScreen is not { } projection)
            return null;

        var toScreen = Homography.Of(element, projection);
        var pixelsPerUnit = toScreen.PixelsPerUnit(element.Rect.Center);
        return toScreen.Persp2 > 0 && pixelsPerUnit > 0.001f ? Steadied(pixelsPerUnit) : null;
    }

    internal static SKRect Flipped(Rect rect, float height = 0) => new(rect.Min.X, height - rect.Max.Y, rect.Max.X, height - rect.Min.Y);

    private static Shade ShadeAbove(RectTransform element) =>
        element.Parent is RectTransform parent ? ShadeAbove(parent).Under(parent.Group) : Shade.None;

    private static void PaintTree(RectTransform element, Shade shade)
    {
        shade = shade.Under(element.Group);
        if (shade.Alpha < Invisible || element.LocalScale.X == 0 || element.LocalScale.Y == 0)
            return;

        if (element is { Graphic: { } graphic, Mask: null or { ShowsGraphic: true } } && graphic.Color.A >= Invisible && MoveTo(element))
            PaintGraphic(graphic, shade);

        if (element.Mask is null)
            PaintChildren(element, shade);
        else if (MoveTo(element))
            PaintMasked(element, shade);
    }

    /// <summary>Foresees the graphics that <see cref="PaintTree"/> would paint, in the order that it paints them.</summary>
    private static void ForeseeTree(RectTransform element, Shade shade)
    {
        shade = shade.Under(element.Group);
        if (shade.Alpha < Invisible || element.LocalScale.X == 0 || element.LocalScale.Y == 0)
            return;

        if (element is { Graphic: { } graphic, Mask: null or { ShowsGraphic: true } or { FollowsPixels: true } }
            && graphic.Color.A >= Invisible && DensityOf(element) is { } density)
        {
            graphic.Foresee(density);
        }

        foreach (var transform in element.Children)
        {
            if (transform is RectTransform { Owner.ActiveSelf: true, Canvas: null } child)
                ForeseeTree(child, shade);
        }
    }

    private static void PaintChildren(RectTransform element, Shade shade)
    {
        foreach (var transform in element.Children)
        {
            if (transform is RectTransform { Owner.ActiveSelf: true, Canvas: null } child)
                PaintTree(child, shade);
        }
    }

    private static void PaintGraphic(Graphic graphic, Shade shade)
    {
        var depth = brush.Canvas.SaveCount;
        brush.Shade = shade with { Brightness = shade.Brightness + (graphic.Material?[UIMaterial.Flash] ?? 0) };
        Journal.Guard(PaintFace, graphic, graphic);
        brush.Canvas.RestoreToCount(depth);
    }

    private static void PaintFace(Graphic graphic)
    {
        var area = Flipped(graphic.RectTransform.Rect);
        graphic.Paint(brush, area);
        if (graphic.Material?[UIMaterial.Shine] is > 0 and < 1 and { } progress)
            PaintShine(graphic, area, progress);
    }

    /// <summary>Paints the graphic again, nearly white, inside a slanted band that crosses it from left to right.</summary>
    private static void PaintShine(Graphic graphic, SKRect area, float progress)
    {
        var canvas = brush.Canvas;
        var width = area.Height * 0.3f;
        var reach = area.Height * 0.25f + width;
        var upright = canvas.TotalMatrix;
        canvas.Save();
        canvas.Translate(float.Lerp(area.Left - reach, area.Right + reach, progress), area.MidY);
        canvas.RotateDegrees(20);
        canvas.ClipRect(new SKRect(-width / 2, -area.Height, width / 2, area.Height), antialias: true);
        canvas.SetMatrix(in upright);
        brush.Shade = brush.Shade with { Brightness = 0.4f };
        graphic.Paint(brush, area);
        canvas.Restore();
    }

    private static void PaintMasked(RectTransform element, Shade shade)
    {
        var canvas = brush.Canvas;
        var area = Flipped(element.Rect);
        var depth = canvas.Save();
        canvas.ClipRect(area);
        element.Graphic?.Clip(canvas, area);
        if (element is { Mask.FollowsPixels: true, Graphic: { } stencil })
        {
            canvas.SaveLayer();
            PaintChildren(element, shade);
            canvas.SaveLayer(keepInside);
            MoveTo(element);
            PaintGraphic(stencil, Shade.None);
        }
        else if (!canvas.IsClipEmpty)
        {
            PaintChildren(element, shade);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Points the brush at an element; false when the element cannot be seen.</summary>
    private static bool MoveTo(RectTransform element)
    {
        var toScreen = Homography.Of(element, worldToScreen);
        var pixelsPerUnit = toScreen.PixelsPerUnit(element.Rect.Center);
        if (toScreen.Persp2 <= 0 || !(pixelsPerUnit > 0.001f))
            return false;

        brush.MoveTo(screenToDevice.PreConcat(toScreen).PreConcat(SKMatrix.CreateScale(1, -1)), Steadied(pixelsPerUnit));
        return element.Graphic is Label || !brush.Canvas.QuickReject(Flipped(element.Rect));
    }

    /// <summary>Rounds a density to a few steps, so that a pop or a zoom can reuse its bitmaps.</summary>
    private static float Steadied(float pixelsPerUnit)
    {
        var zoom = pixelsPerUnit / Canvas.ScreenScale;
        return Canvas.ScreenScale * zoom switch
        {
            <= 0.55f => 0.5f,
            <= 1.3f => 1,
            _ => MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / 1.3f))),
        };
    }
}
