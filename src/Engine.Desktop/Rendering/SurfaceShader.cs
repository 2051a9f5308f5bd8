using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>One variant of the shader that draws every mesh.</summary>
internal sealed class SurfaceShader
{
    public const TextureUnit ShadowUnit = TextureUnit.Texture1;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int model;
    private readonly int tint;
    private readonly int options;

    /// <summary>
    /// What its program was last given besides the placing, which most draws share with the one before: a program keeps its
    /// uniforms while others are in use, and nothing else sets these.
    /// </summary>
    private Paint? given;

    public SurfaceShader(GL gl, Shading shading)
    {
        this.gl = gl;
        var switches = Enum.GetValues<Shading>().Where(flag => shading.HasFlag(flag)).Select(flag => flag.ToString().ToUpperInvariant());
        program = new ShaderProgram(gl, "Surface", switches.Append($"SHADOW_SIZE {ShadowMap.Size}.0"));
        (model, tint, options) = (program.Uniform("model"), program.Uniform("tint"), program.Uniform("options"));
        program.Use();
        gl.Uniform1(program.Uniform("shadowMap"), ShadowUnit - TextureUnit.Texture0);
    }

    /// <summary>Makes it the program in use.</summary>
    public void Use() => program.Use();

    /// <summary>
    /// Gives the program in use, which must be this one, a mesh's placing by one matrix or by one for each bone, and its paint.
    /// </summary>
    public void Place(ReadOnlySpan<Matrix4x4> matrices, in Paint paint)
    {
        gl.UniformMatrix4(model, (uint)matrices.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));
        if (given == paint)
            return;

        given = paint;
        gl.Uniform4(tint, paint.Tint.R, paint.Tint.G, paint.Tint.B, paint.Tint.A);
        gl.Uniform4(options, paint.Glow, paint.OutlineWidth, paint.Tiling.X, paint.Tiling.Y);
    }

    /// <summary>What one object adds to its vertices' own colours.</summary>
    public readonly record struct Paint(Color Tint, float Glow = 0, float OutlineWidth = 0, Vector2 Tiling = default);
}
