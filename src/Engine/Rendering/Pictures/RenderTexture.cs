using SkiaSharp;

namespace Engine;

/// <summary>A picture that is drawn by the renderer: each frame for a <see cref="Camera"/>, or once for a still life.</summary>
public sealed class RenderTexture(int width, int height) : Picture(width, height)
{
    /// <summary>Where the renderer keeps the pixels, once it has drawn any.</summary>
    internal IPixelStore? Store { get; set; }

    internal StillLife? Subject { get; init; }

    /// <summary>A copy of what was last drawn: clear when nothing has been.</summary>
    public Texture Read()
    {
        var copy = new Texture(Width, Height, mipChain: false);
        Drawn()?.Read(copy.Bytes());
        return copy;
    }

    protected override SKImage? Bitmap(SKSizeI pixels) => Drawn()?.Image;

    private IPixelStore? Drawn()
    {
        if (Store is null && Subject is not null)
            StillLife.Painter?.Invoke(Subject, this);

        return Store;
    }
}
