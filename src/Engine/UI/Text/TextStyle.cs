namespace Engine.UI;

/// <summary>The lettering of a label. Outline and drop are fractions of the size, so they shrink with the text.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public float Size { get; init; } = 40;

    public FontWeight Weight { get; init; }

    /// <summary>Degrees of forward lean.</summary>
    public float Slant { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public float Outline { get; init; }

    /// <summary>How far the outline is repeated below the letters.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
