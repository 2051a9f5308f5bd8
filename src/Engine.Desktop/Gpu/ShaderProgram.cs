using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some names defined.</summary>
internal sealed class ShaderProgram
{
    public const uint ViewBinding = 0;

    private readonly GL gl;
    private readonly uint handle;
    private uint? noVertices;

    /// <summary>How many programs have been made: the driver finishes each as it first draws, which holds up that frame.</summary>
    internal static int Made { get; private set; }

    public ShaderProgram(GL gl, string name, IEnumerable<string> defines)
    {
        this.gl = gl;
        Made++;
        var prelude = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("View.glsl")}";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, prelude + Source(name + ".vert"));
        Attach(ShaderType.FragmentShader, prelude + Source(name + ".frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The graphics driver refused the {name} shader: {gl.GetProgramInfoLog(handle)}");

        if (gl.GetUniformBlockIndex(handle, "View") is not uint.MaxValue and var view)
            gl.UniformBlockBinding(handle, view, ViewBinding);
    }

    public void Use() => gl.UseProgram(handle);

    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    /// <summary>Draws with a program in use whose vertex shader makes up one triangle over the whole view.</summary>
    public void CoverView()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices ??= gl.GenVertexArray());
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"The graphics driver refused a shader: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
