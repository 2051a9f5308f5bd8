namespace Engine;

/// <summary>Matrices from left-handed view space to a clip space whose depth runs from -1 to 1.</summary>
internal static class Projections
{
    /// <summary>For a view that reaches <paramref name="slope"/> to the side and up for each unit ahead.</summary>
    public static Matrix4x4 Perspective(Vector2 slope, float near, float far) => new()
    {
        M11 = 1 / slope.X,
        M22 = 1 / slope.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1 / halfSize.X,
        M22 = 1 / halfSize.Y,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };
}
