using SkiaSharp;

namespace Engine;

/// <summary>The device's side of a <see cref="RenderTexture"/>.</summary>
internal interface IPixelStore
{
    SKImage Image { get; }

    /// <summary>Copies the pixels out, four bytes each, in rows from the bottom up.</summary>
    void Read(Span<byte> pixels);
}
