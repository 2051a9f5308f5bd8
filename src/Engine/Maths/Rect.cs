namespace Engine;

/// <summary>A rectangle, given by its bottom left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float Right => X + Width;

    public readonly float Top => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(Right, Top);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public readonly Vector2[] Corners => [Min, new(X, Top), Max, new(Right, Y)];

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Around(IEnumerable<Vector2> points) =>
        points.ToList() is { Count: > 0 } all ? FromCorners(all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max)) : default;

    public readonly Rect Grown(float margin) => FromCorners(Min - new Vector2(margin), Max + new Vector2(margin));

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>Whether the other lies wholly inside this one; it may lie along the edges.</summary>
    public readonly bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    /// <summary>Whether the two share some of their area; rectangles that only touch along an edge do not.</summary>
    public readonly bool Overlaps(Rect other) => X < other.Right && Right > other.X && Y < other.Top && Top > other.Y;

    /// <summary>Whether neither corner is infinite or not a number.</summary>
    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Width) && float.IsFinite(Height);

    public readonly override string ToString() => FormattableString.Invariant($"({X}, {Y}) {Width}x{Height}");
}
