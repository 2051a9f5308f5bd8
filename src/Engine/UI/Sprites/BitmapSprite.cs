/*
 * Hands the base paint the same image whatever pixel size is asked, to be stretched.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>A sprite of ready-made pixels.</summary>
public sealed class BitmapSprite(SKImage bitmap) : Sprite
{
    public override Vector2 Size => new(bitmap.Width, bitmap.Height);

    protected override SKImage Bitmap(SKSizeI pixels) => bitmap;
}
