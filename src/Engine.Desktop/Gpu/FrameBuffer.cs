using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Something to draw into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    public const int StencilBits = 8;

    private const uint Samples = 4;

    private readonly GL gl;
    private readonly List<uint> storage = [];

    private FrameBuffer(GL gl, int width, int height)
        : this(gl, width, height, gl.GenFramebuffer())
    {
    }

    private FrameBuffer(GL gl, int width, int height, uint handle)
    {
        this.gl = gl;
        Area = new PixelArea(0, 0, width, height);
        Handle = handle;
        Bind(Area);
    }

    public uint Handle { get; }

    public PixelArea Area { get; }

    /// <summary>Whether this is the window's own buffer, which the window shows as it is.</summary>
    public bool IsWindow => Handle == 0;

    /// <summary>What it draws on, unless it is multisampled.</summary>
    public GpuTexture? Texture { get; private init; }

    /// <summary>Several samples a pixel, with depth: where 3D is drawn, for smooth edges.</summary>
    public static FrameBuffer Multisampled(GL gl, int width, int height) => new FrameBuffer(gl, width, height)
        .With(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples)
        .With(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);

    /// <summary>Colours alone, in a texture.</summary>
    public static FrameBuffer Flat(GL gl, int width, int height) =>
        new FrameBuffer(gl, width, height) { Texture = new GpuTexture(gl, width, height) }
            .WithTexture(FramebufferAttachment.ColorAttachment0);

    /// <summary>Colours in a texture, with depth: where 3D is drawn when its edges are smoothed afterwards.</summary>
    public static FrameBuffer Deep(GL gl, int width, int height) =>
        Flat(gl, width, height).With(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);

    /// <summary>Colours and the stencil that the UI's clips need.</summary>
    public static FrameBuffer Stenciled(GL gl, int width, int height) =>
        Flat(gl, width, height).With(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, 0);

    /// <summary>The window's own buffer, with the depth and stencil that it was made with.</summary>
    public static FrameBuffer Window(GL gl, int width, int height) => new(gl, width, height, handle: 0);

    /// <summary>Depth alone, in a square texture.</summary>
    public static FrameBuffer Depth(GL gl, int size)
    {
        var buffer = new FrameBuffer(gl, size, size) { Texture = new GpuTexture(gl, size, size, depth: true) };
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return buffer.WithTexture(FramebufferAttachment.DepthAttachment);
    }

    public void Bind(PixelArea viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    /// <summary>Copies an area onto an area of another buffer, or of the window when that is null.</summary>
    public void CopyTo(FrameBuffer? other, PixelArea from, PixelArea to, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?.Handle ?? 0);
        var filter = from.Width == to.Width && from.Height == to.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(from.X, from.Y, from.Right, from.Top, to.X, to.Y, to.Right, to.Top, what, filter);
    }

    /// <summary>Copies the pixels out, four bytes each, in rows from the bottom up.</summary>
    public void Read(Span<byte> pixels)
    {
        Bind(Area);
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        if (!IsWindow)
            gl.DeleteFramebuffer(Handle);

        storage.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private FrameBuffer WithTexture(FramebufferAttachment attachment)
    {
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture!.Handle, 0);
        return this;
    }

    private FrameBuffer With(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage[^1]);
        return this;
    }
}
