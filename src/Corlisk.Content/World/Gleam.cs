namespace Corlisk.Content;

/// <summary>The haze round a light after dark, some metres across; or, flat on the ground, the pool that it throws.</summary>
public readonly record struct Gleam(Vector3 Position, float Size, Color Color, bool IsPool = false)
{
    public static Gleam Pool(float x, float z, float size, Color color) => new(new Vector3(x, 0.09f, z), size, color, IsPool: true);

    public Gleam Transformed(Matrix4x4 matrix) => this with { Position = Vector3.Transform(Position, matrix) };
}
