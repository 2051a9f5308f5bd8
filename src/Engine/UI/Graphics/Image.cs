using SkiaSharp;

namespace Engine.UI;

/// <summary>A sprite, tinted by the colour and partly or wholly filled; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    private SKPath? wedge;
    private (SKRect Area, float From, float Sweep) wedgeShape;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle in place of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: quarter turns clockwise from the top.
    /// </summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>The part that is shown, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected override void OnWake() => Sprite?.Foresee();

    /// <summary>
    /// Has the picture that the image's next paint needs, where and as large as it is now, drawn on the thread pool from now on,
    /// for an image about to be shown, such as a poster whose bitmap would otherwise be drawn by that paint.
    /// </summary>
    public void Foresee()
    {
        if (UIPainter.DensityOf(RectTransform) is { } density)
            Foresee(density);
    }

    internal override void Foresee(float density) =>
        (Sprite as DrawnSprite)?.Foresee(Fitted(UIPainter.Flipped(RectTransform.Rect)).Size, density);

    internal override void Paint(Brush brush, SKRect area)
    {
        if (!(FillAmount > 0 && area.Width > 0 && area.Height > 0))
            return;

        brush.Canvas.Save();
        Clip(brush.Canvas, area);
        if (Sprite is null)
            brush.Fill(area, Color);
        else
            Sprite.Paint(brush, Fitted(area), Color);
        brush.Canvas.Restore();
    }

    internal override void Clip(SKCanvas canvas, SKRect area)
    {
        if (FillAmount >= 1)
            return;

        if (FillMethod == FillMethod.Radial)
            canvas.ClipPath(Wedge(area));
        else
            canvas.ClipRect(FilledPart(Fitted(area)));
    }

    private SKRect Fitted(SKRect area) =>
        PreserveAspect && Sprite is not null ? area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : area;

    private SKRect FilledPart(SKRect area) => (FillMethod, FillOrigin) switch
    {
        (FillMethod.Horizontal, 0) => area with { Right = area.Left + area.Width * FillAmount },
        (FillMethod.Horizontal, _) => area with { Left = area.Right - area.Width * FillAmount },
        (_, 0) => area with { Top = area.Bottom - area.Height * FillAmount },
        _ => area with { Bottom = area.Top + area.Height * FillAmount },
    };

    private SKPath Wedge(SKRect area)
    {
        (SKRect Area, float From, float Sweep) shape = (area, FillOrigin * 90f, FillAmount * (FillClockwise ? 360 : -360));
        if (wedge is not null && shape == wedgeShape)
            return wedge;

        // A fan of five spokes that reach well past the corners covers the same pixels as a true sector.
        Span<SKPoint> points = stackalloc SKPoint[6];
        var reach = area.Width + area.Height;
        points[0] = new SKPoint(area.MidX, area.MidY);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            var (sin, cos) = MathF.SinCos((shape.From + shape.Sweep * spoke / 4) * Maths.DegToRad);
            points[spoke + 1] = points[0] + new SKPoint(sin * reach, -cos * reach);
        }

        wedge?.Dispose();
        wedgeShape = shape;
        return wedge = Drawing.Outline(points);
    }
}
