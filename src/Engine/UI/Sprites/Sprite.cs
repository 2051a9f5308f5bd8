using SkiaSharp;

namespace Engine.UI;

/// <summary>A picture that images can show.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    /// <summary>The picture's natural size, which gives its aspect.</summary>
    public virtual Vector2 Size => Vector2.One;

    /// <summary>The bitmap to stretch over an area of so many pixels, or none while there is nothing to show. The sprite owns it.</summary>
    protected virtual SKImage? Bitmap(SKSizeI pixels) => null;

    /// <summary>Starts, on another thread, what the first paint would otherwise do first, for a sprite that is soon to be shown.</summary>
    internal virtual void Foresee()
    {
    }

    internal virtual void Paint(Brush brush, SKRect area, Color tint)
    {
        if (Bitmap(brush.PixelsFor(area.Size)) is { } bitmap)
            brush.Stamp(bitmap, area, tint);
    }
}
