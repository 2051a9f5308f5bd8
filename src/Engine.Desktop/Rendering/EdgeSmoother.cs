using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Smooths the edges of a finished picture. On a processor, this costs half as much as several samples a pixel.</summary>
internal sealed class EdgeSmoother(GL gl)
{
    private readonly Pass mark = new(gl, new ShaderProgram(gl, "Edges", ["MARK"]));
    private readonly Pass smooth = new(gl, new ShaderProgram(gl, "Edges", []));

    /// <summary>Copies an area of one buffer onto an area of another that has depth, and draws the pixels of its edges again.</summary>
    /// <remarks>
    /// Between areas of one size, the pass that finds the edges does the copying, shared out among the driver's threads: a copy
    /// would be made by one thread alone, once the whole picture is drawn, while the frame waits for it.
    /// </remarks>
    public void Copy(FrameBuffer from, PixelArea fromArea, FrameBuffer to, PixelArea toArea)
    {
        var isStretched = fromArea.Width != toArea.Width || fromArea.Height != toArea.Height;
        if (isStretched)
            from.CopyTo(to, fromArea, toArea);

        to.Bind(toArea);
        from.Texture!.Bind();

        gl.ColorMask(!isStretched, !isStretched, !isStretched, !isStretched);
        gl.DepthFunc(DepthFunction.Always);
        mark.Draw(from, fromArea);

        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        smooth.Draw(from, fromArea);
    }

    private sealed class Pass(GL gl, ShaderProgram program)
    {
        private readonly int source = program.Uniform("source");
        private readonly int texel = program.Uniform("texel");

        public void Draw(FrameBuffer from, PixelArea area)
        {
            program.Use();
            gl.Uniform4(source, (float)area.X, area.Y, area.Width, area.Height);
            gl.Uniform2(texel, 1f / from.Area.Width, 1f / from.Area.Height);
            program.CoverView();
        }
    }
}
