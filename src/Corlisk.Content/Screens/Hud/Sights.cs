/*
 * Draws three vector sprites around a centred origin. The reticle arm and aim button pass through
 * Centered, which moves the origin, then Outlined, which runs their strokes twice. Lens centres
 * itself and paints its housing before the cross hairs, so the hairs lie over the shading. Shapes
 * with fourfold symmetry are drawn as their right-hand arm and repeated by FourTimes.
 */
using SkiaSharp;

namespace Corlisk.Content;

/// <summary>The drawn lines of the reticle, the aim button and the sniper's scope.</summary>
internal static class Sights
{
    /// <summary>The radius of the reticle at rest.</summary>
    public const float ReticleRadius = 44;

    private const float Pen = 7;

    /// <summary>The left quarter of the reticle, in white: an arc with a tick across it.</summary>
    public static DrawnSprite ReticleArm { get; } = Centered(canvas => Outlined(Color.White, pen =>
    {
        // The circle's centre is at (44, 0), so the sprite's origin lies on the ring's leftmost
        // point, where the tick crosses it, and not at the reticle's centre.
        canvas.DrawArc(new SKRect(0, -ReticleRadius, 2 * ReticleRadius, ReticleRadius), 180 - 32, 64, useCenter: false, pen);
        canvas.DrawLine(-22, 0, 22, 0, pen);
    }));

    public static DrawnSprite AimButtonFace { get; } = Centered(canvas => Outlined(Palette.Cream, pen =>
    {
        canvas.DrawCircle(0, 0, 88, pen);
        // A stroke 7 wide at radius 3.5 reaches the centre, which makes a solid dot of radius 7.
        canvas.DrawCircle(0, 0, Pen / 2, pen);
        FourTimes(canvas, () => canvas.DrawLine(56, 0, 118, 0, pen));
    }));

    /// <summary>A square of ink with a round window, a brass rim and cross hairs.</summary>
    public static DrawnSprite Lens { get; } = new((canvas, size) =>
    {
        var radius = size.Width / 2 - 2 * Space.S;
        canvas.Translate(size.Width / 2, size.Height / 2);
        DrawHousing(canvas, radius);
        DrawCrossHairs(canvas, radius);
    });

    private static void DrawHousing(SKCanvas canvas, float radius)
    {
        // Clear out to 72% of the radius, then darkening to the edge; Clamp continues the solid
        // ink beyond it, so DrawPaint also fills the corners.
        SKColor[] shades = [Palette.Ink.WithAlpha(0).ToSkia(), Palette.Ink.WithAlpha(0.45f).ToSkia(), Palette.Ink.ToSkia()];
        using var shader = SKShader.CreateRadialGradient(default, radius, shades, [0.72f, 0.99f, 1], SKShaderTileMode.Clamp);
        using var shade = new SKPaint { Shader = shader };
        using var rim = Drawing.Stroke(Palette.Brass.Darker(0.2f), 12);
        canvas.DrawPaint(shade);
        canvas.DrawCircle(0, 0, radius + 8, rim);
    }

    private static void DrawCrossHairs(SKCanvas canvas, float radius)
    {
        using var hair = Drawing.Stroke(Palette.Ink, 3.5f);
        using var post = Drawing.Stroke(Palette.Ink, 14);
        using var dot = Drawing.Fill(Palette.Red);
        FourTimes(canvas, () =>
        {
            // Starts at 22 to leave a gap around the red dot.
            canvas.DrawLine(22, 0, radius, 0, hair);
            canvas.DrawLine(radius * 0.62f, 0, radius - 6, 0, post);
            for (var mark = 1; mark <= 4; mark++)
                canvas.DrawLine(mark * 60, -12, mark * 60, 12, hair);
        });
        canvas.DrawCircle(0, 0, 6, dot);
    }

    private static DrawnSprite Centered(Action<SKCanvas> draw) => new((canvas, size) =>
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        draw(canvas);
    });

    private static void Outlined(Color color, Action<SKPaint> draw)
    {
        // Ink goes first at double width, leaving 3.5 showing on either side of the coloured line.
        // The callback must draw the same strokes on both calls.
        using var outline = Drawing.Stroke(Palette.Ink, 2 * Pen);
        using var line = Drawing.Stroke(color, Pen);
        draw(outline);
        draw(line);
    }

    private static void FourTimes(SKCanvas canvas, Action draw)
    {
        // Four turns of 90 degrees add up to 360, so the canvas ends at its starting angle without
        // a save and restore.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            draw();
            canvas.RotateDegrees(90);
        }
    }
}
