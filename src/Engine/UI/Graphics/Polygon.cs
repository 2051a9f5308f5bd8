/*
 * Draws a polygon through a cached bitmap. Paint has Draw rasterize the shape only when its pixel
 * size, style or corner array changes; otherwise it stamps the kept image, tinted by Color, so a
 * new tint needs no new bitmap. Draw fills inside the path first and strokes the outline over the
 * fill's edge. Clip cuts the canvas to the same path without using the bitmap.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>An outlined, filled shape of straight edges.</summary>
public sealed class Polygon : Graphic
{
    private SKImage? bitmap;
    private (SKSizeI Pixels, PolygonStyle Style, Vector2[] Vertices) painted;

    /// <summary>The corners as fractions of the rectangle from its centre, -0.5 to 0.5. Assign a new array to change them.</summary>
    public Vector2[] Vertices { get; set; } = [];

    public PolygonStyle Style { get; set; } = new();

    public Vector3[] WorldVertices =>
        Array.ConvertAll(Vertices, vertex => Transform.TransformPoint((RectTransform.Rect.Center + vertex * RectTransform.Size).WithZ()));

    protected override void OnDestroy() => bitmap?.Dispose();

    internal override void Paint(Brush brush, SKRect area)
    {
        if (Vertices.Length < 3 || area.Width <= 0 || area.Height <= 0)
            return;

        // The stroke is centred on the edges, so half of it falls outside the rectangle and the
        // bitmap needs a margin. Draw takes the same amount off again; if the two differ, the
        // shape changes size.
        area.Inflate(Style.OutlineWidth, Style.OutlineWidth);
        // Arrays compare by reference, so a corner edited in place leaves the old bitmap showing.
        var wanted = (brush.PixelsFor(area.Size), Style, Vertices);
        if (bitmap is null || wanted != painted)
        {
            painted = wanted;
            bitmap?.Dispose();
            bitmap = Drawing.Rasterize(painted.Pixels, area.Size, Draw, brush, this);
        }

        brush.Stamp(bitmap, area, Color);
    }

    internal override void Clip(SKCanvas canvas, SKRect area)
    {
        using var path = PathIn(area);
        canvas.ClipPath(path);
    }

    private SKPath PathIn(SKRect area)
    {
        Span<SKPoint> points = stackalloc SKPoint[Vertices.Length];
        // Corners have y up and the canvas has y down: in a 100 by 100 area at the origin, (0.5,
        // 0.5) lands at (100, 0), the top right.
        for (var i = 0; i < points.Length; i++)
            points[i] = new SKPoint(area.MidX + Vertices[i].X * area.Width, area.MidY - Vertices[i].Y * area.Height);
        return Drawing.Outline(points);
    }

    private void Draw(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Inflate(SKRect.Create(size), -Style.OutlineWidth, -Style.OutlineWidth);
        using var path = PathIn(area);
        if (Style.Fill != PolygonFill.None)
        {
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(area.MidX, area.MidY);
            // Skia turns clockwise for positive degrees, hence the minus.
            canvas.RotateDegrees(-Style.FillRotation);
            DrawFill(canvas, size);
            canvas.Restore();
        }

        using var outline = Drawing.Stroke(Style.OutlineColor, Style.OutlineWidth);
        if (Style.OutlineWidth > 0)
            canvas.DrawPath(path, outline);
    }

    private void DrawFill(SKCanvas canvas, SKSize size)
    {
        using var first = Drawing.Fill(Style.Fill == PolygonFill.MatchOutline ? Style.OutlineColor : Style.FillColor);
        using var gradient = Style.Fill == PolygonFill.Gradient ? Gradient(size.Height) : null;
        // The paint's alpha scales its shader, so an opaque colour leaves the gradient unchanged.
        if (gradient is not null)
            (first.Color, first.Shader) = (SKColors.White, gradient);
        canvas.DrawPaint(first);

        // Half of width plus height is never less than half the diagonal, so the pattern covers
        // the shape at any rotation: 300 by 400 gives 350 against 250.
        if (Style is { Fill: PolygonFill.Grid or PolygonFill.CheckerBoard or PolygonFill.Stripes, GridSize: > 0 })
            DrawPattern(canvas, (size.Width + size.Height) / 2);
    }

    private SKShader Gradient(float height) => SKShader.CreateLinearGradient(
        new SKPoint(0, height / 2),
        new SKPoint(0, -height / 2),
        [Style.FillColor.ToSkia(), Style.FillColor2.ToSkia()],
        [Style.GradientStart, 1],
        SKShaderTileMode.Clamp);

    private void DrawPattern(SKCanvas canvas, float reach)
    {
        using var paint = Drawing.Fill(Style.FillColor2);
        var step = Style.GridSize;
        var count = (int)(reach / step) + 1;
        for (var row = -count; row <= count; row++)
        {
            if (Style.Fill == PolygonFill.CheckerBoard)
            {
                // Odd rows start one column later, negative ones too, as -1 & 1 is 1: with a count
                // of 9, row 0 starts at column -9 and row 1 at -8.
                for (var column = -count + (row & 1); column <= count; column += 2)
                    canvas.DrawRect(column * step, row * step, step, step, paint);
                continue;
            }

            canvas.DrawRect(-reach, row * step, 2 * reach, Style.LineSize, paint);
            if (Style.Fill == PolygonFill.Grid)
                canvas.DrawRect(row * step, -reach, Style.LineSize, 2 * reach, paint);
        }
    }
}
