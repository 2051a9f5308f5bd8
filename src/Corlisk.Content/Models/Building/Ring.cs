namespace Corlisk.Content;

/// <summary>One level cross-section of a loft: its height, half its width and depth, and how far it is shifted.</summary>
public readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, float X = 0, float Z = 0)
{
    /// <summary>The paint from this ring upward; null keeps the paint below.</summary>
    public Color? Color { get; init; }

    /// <summary>The bones that carry the ring; null keeps the builder's.</summary>
    public Skin? Skin { get; init; }
}
