namespace Halvorn;

/// <summary>Builds and splits axis-aligned rectangles.</summary>
public static class Rectangle
{
    /// <summary>The axis across which a rectangle is cut.</summary>
    public enum CutLayout
    {
        Horizontal,
        Vertical,
    }

    public static Rect CreateMinSize(Vector2 min, Vector2 size) => new(min.X, min.Y, size.X, size.Y);

    public static Rect CreateMinMax(Vector2 min, Vector2 max) => CreateMinSize(min, max - min);

    public static Rect CreateSizeMax(Vector2 size, Vector2 max) => CreateMinMax(max - size, max);

    /// <summary>Two parts, of which the first takes the share <paramref name="separator"/>.</summary>
    public static Rect[] CutInHalf(Rect rect, CutLayout layout, float separator = 0.5f)
    {
        var (width, height) = (rect.Width * separator, rect.Height * separator);
        return layout == CutLayout.Horizontal
            ? [rect with { Width = width }, rect with { X = rect.X + width, Width = rect.Width - width }]
            : [rect with { Height = height }, rect with { Y = rect.Y + height, Height = rect.Height - height }];
    }
}
