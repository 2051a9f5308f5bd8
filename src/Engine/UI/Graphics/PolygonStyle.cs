namespace Engine.UI;

/// <summary>How a polygon is outlined and filled. Patterns lay the second colour over the first.</summary>
public readonly record struct PolygonStyle()
{
    public PolygonFill Fill { get; init; } = PolygonFill.Solid;

    public Color FillColor { get; init; } = Color.White;

    public Color FillColor2 { get; init; } = Color.White;

    /// <summary>Degrees by which a gradient or pattern is turned, anticlockwise.</summary>
    public float FillRotation { get; init; }

    /// <summary>The fraction of the height at which a gradient starts to leave its first colour.</summary>
    public float GradientStart { get; init; }

    /// <summary>The width of a stripe or grid line.</summary>
    public float LineSize { get; init; } = 12;

    /// <summary>The distance at which a pattern repeats.</summary>
    public float GridSize { get; init; } = 40;

    public Color OutlineColor { get; init; } = Color.White;

    public float OutlineWidth { get; init; }
}
