using SkiaSharp;

namespace Engine.UI;

/// <summary>A line through some points, painted afresh in every frame.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>Fractions of the rectangle, from its bottom left.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 3;

    internal override void Paint(Brush brush, SKRect area)
    {
        for (var i = 1; i < Points.Count; i++)
            brush.Stroke(Place(Points[i - 1]), Place(Points[i]), Width, Color);

        SKPoint Place(Vector2 point) => new(area.Left + point.X * area.Width, area.Bottom - point.Y * area.Height);
    }
}
