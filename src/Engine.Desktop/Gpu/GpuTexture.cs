using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A picture in the device's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private int version = -1;

    public GpuTexture(GL gl, int width, int height, bool depth = false)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();

        // Naming the order of a window's bytes lets the driver store them so, and then a frame is presented by a plain copy.
        var (stored, given) =
            depth ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent) : (InternalFormat.Rgba8, PixelFormat.Bgra);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, null);
        Sampling(GLEnum.Linear, GLEnum.ClampToEdge);
        if (depth)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Handle { get; }

    public void Bind(TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Whether a texture of its size has had pixels applied since it last took them.</summary>
    public bool IsBehind(Texture source) => version != source.Version;

    /// <summary>Binds it, and takes the pixels of a texture of its size if it is behind them.</summary>
    public void Follow(Texture source)
    {
        Bind();
        if (!IsBehind(source))
            return;

        version = source.Version;
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, source.Pixels);
        Sampling(source.PointFiltered ? GLEnum.Nearest : GLEnum.Linear, GLEnum.Repeat);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Sampling(GLEnum filter, GLEnum wrap)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
