using Engine.UI;

namespace Engine;

/// <summary>Pixels that an image can show as its sprite: a <see cref="Texture"/> or a <see cref="RenderTexture"/>.</summary>
public abstract class Picture : Sprite
{
    protected Picture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public override Vector2 Size => new(Width, Height);
}
