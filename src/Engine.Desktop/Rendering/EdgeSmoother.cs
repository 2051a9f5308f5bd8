using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Smooths the edges of a finished picture. On a processor, this costs half as much as several samples a pixel.</summary>
internal sealed class EdgeSmoother
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int source;
    private readonly int texel;

    public EdgeSmoother(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Edges", []);
        (source, texel) = (program.Uniform("source"), program.Uniform("texel"));
    }

    /// <summary>Copies an area of one buffer onto an area of another, and then draws the pixels of its edges again.</summary>
    public void Copy(FrameBuffer from, PixelArea fromArea, FrameBuffer to, PixelArea toArea)
    {
        from.CopyTo(to, fromArea, toArea);
        to.Bind(toArea);
        from.Texture!.Bind();
        program.Use();
        gl.Uniform4(source, (float)fromArea.X, fromArea.Y, fromArea.Width, fromArea.Height);
        gl.Uniform2(texel, 1f / from.Area.Width, 1f / from.Area.Height);
        gl.Disable(EnableCap.DepthTest);
        program.CoverView();
        gl.Enable(EnableCap.DepthTest);
    }
}
