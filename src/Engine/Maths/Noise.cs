/*
 * Blends the ramps of a cell's four corners, each sloping in a direction hashed from its whole
 * coordinates, so no state is kept.
 */
namespace Engine;

/// <summary>Smooth noise that is the same on every run.</summary>
public static class Noise
{
    /// <summary>Perlin noise in 0..1, which is 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y = 0)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (across, up) = (x - column, y - row);
        var below = float.Lerp(Ramp(column, row, across, up), Ramp(column + 1, row, across - 1, up), Fade(across));
        var above = float.Lerp(Ramp(column, row + 1, across, up - 1), Ramp(column + 1, row + 1, across - 1, up - 1), Fade(across));
        // With unit slopes the blend stays within ±0.707; dividing by √2 makes that ±0.5.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(up)) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Ramp(int column, int row, float x, float y)
    {
        // Going through uint keeps a negative row from sign-extending over the column's bits.
        var hash = Rng.Scramble((ulong)(uint)column << 32 | (uint)row);
        var (sin, cos) = MathF.SinCos((ushort)hash * (MathF.Tau / 65536));
        return cos * x + sin * y;
    }
}
