using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The buffers whose size follows the screen's.</summary>
internal sealed class ScreenBuffers : IDisposable
{
    private readonly GRBackendRenderTarget shared;

    /// <param name="onWindow">Whether the finished picture is drawn straight into the window's own buffer.</param>
    public ScreenBuffers(GL gl, GRContext skia, int width, int height, bool multisampled, bool onWindow)
    {
        Scene = multisampled ? FrameBuffer.Multisampled(gl, width, height) : FrameBuffer.Deep(gl, width, height);
        Scaled = multisampled ? FrameBuffer.Flat(gl, width, height) : null;
        Frame = onWindow ? FrameBuffer.Window(gl, width, height) : FrameBuffer.Stenciled(gl, width, height);
        shared = new GRBackendRenderTarget(
            width, height, 0, FrameBuffer.StencilBits, new GRGlFramebufferInfo(Frame.Handle, (uint)GLEnum.Rgba8));
        Surface = SKSurface.Create(skia, shared, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Where 3D is drawn: on as much of it as the render scale says.</summary>
    public FrameBuffer Scene { get; }

    /// <summary>Holds a multisampled scene, one sample a pixel, on its way to being stretched.</summary>
    public FrameBuffer? Scaled { get; }

    /// <summary>The finished picture.</summary>
    public FrameBuffer Frame { get; }

    /// <summary>The UI's way to paint on <see cref="Frame"/>.</summary>
    public SKSurface Surface { get; }

    public void Dispose()
    {
        Surface.Dispose();
        shared.Dispose();
        Frame.Dispose();
        Scaled?.Dispose();
        Scene.Dispose();
    }
}
