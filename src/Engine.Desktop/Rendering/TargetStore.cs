/*
 * Wraps the texture of a GL frame buffer as a Skia image, so that both libraries work on the same
 * pixels.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The pixels of a <see cref="RenderTexture"/>, which the UI paints from without a copy.</summary>
internal sealed class TargetStore : IPixelStore, IDisposable
{
    private readonly GRBackendTexture shared;

    public TargetStore(GL gl, GRContext skia, int width, int height)
    {
        Buffer = FrameBuffer.Flat(gl, width, height);
        shared = new GRBackendTexture(
            width, height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, Buffer.Texture!.Handle, (uint)GLEnum.Rgba8));
        // GL counts rows from the bottom; a top-left origin would show the picture upside down.
        Image = SKImage.FromTexture(skia, shared, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public FrameBuffer Buffer { get; }

    public SKImage Image { get; }

    public void Read(Span<byte> pixels) => Buffer.Read(pixels);

    public void Dispose()
    {
        // Undone in reverse order: the image borrows the texture that the buffer holds, so it goes
        // first.
        Image.Dispose();
        shared.Dispose();
        Buffer.Dispose();
    }
}
