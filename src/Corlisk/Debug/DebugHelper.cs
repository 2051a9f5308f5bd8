/*
 * Builds its shapes from single debug lines, passing colour, duration and depth test through to
 * each one.
 */
namespace Corlisk;

/// <summary>Arrows and wire balls made of debug lines.</summary>
public static class DebugHelper
{
    /// <summary><paramref name="size"/> and <paramref name="width"/> measure the head in shares of the arrow's length.</summary>
    public static void DrawArrow(
        Vector3 start, Vector3 end, Color color, float duration = 0, bool depthTest = false, float size = -1, float width = -1)
    {
        // Zero or less means a quarter of the length, and an unset width then follows the size.
        size = size > 0 ? size : 0.25f;
        var neck = Vector3.LerpClamped(end, start, size);
        // The cross product grows with the arrow, which makes width a share of its length: a level
        // arrow 4 long with width 0.25 gets barbs reaching 1 to each side.
        var barb = (width > 0 ? width : size) * Vector3.Cross(end - start, Vector3.Up);
        DebugLines.Draw(start, end, color, duration, depthTest);
        DebugLines.Draw(end, neck + barb, color, duration, depthTest);
        DebugLines.Draw(end, neck - barb, color, duration, depthTest);
    }

    public static void DrawSphere(Vector3 center, float radius, Color color, float duration = 0, bool depthTest = false, int segments = 32)
    {
        DrawCircle(Vector3.Right, Vector3.Forward);
        DrawCircle(Vector3.Right, Vector3.Up);
        DrawCircle(Vector3.Up, Vector3.Forward);

        void DrawCircle(Vector3 across, Vector3 along)
        {
            // The last line ends at PointAt(segments), a full turn, which closes the circle. With
            // 32 segments each step is 11.25 degrees.
            for (var i = 0; i < segments; i++)
                DebugLines.Draw(PointAt(i), PointAt(i + 1), color, duration, depthTest);

            Vector3 PointAt(int i) =>
                center + radius * (across * MathF.Cos(MathF.Tau * i / segments) + along * MathF.Sin(MathF.Tau * i / segments));
        }
    }
}
