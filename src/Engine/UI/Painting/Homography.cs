using SkiaSharp;

namespace Engine.UI;

/// <summary>Maps between an element's plane and the screen, perspective included.</summary>
internal static class Homography
{
    /// <summary>The map from an element's local x and y to screen pixels, both with y up.</summary>
    public static SKMatrix Of(Transform element, in Matrix4x4 worldToScreen)
    {
        var m = element.LocalToWorld * worldToScreen;

        // A plane that faces the camera is only scaled by its distance, and a matrix without perspective is painted much faster.
        if (m is { M14: 0, M24: 0, M44: > 0 and not 1 })
            m = (m * (1 / m.M44)) with { M44 = 1 };
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44);
    }

    public static Vector2 Map(this in SKMatrix m, Vector2 point)
    {
        var x = m.ScaleX * point.X + m.SkewX * point.Y + m.TransX;
        var y = m.SkewY * point.X + m.ScaleY * point.Y + m.TransY;
        return new Vector2(x, y) / (m.Persp0 * point.X + m.Persp1 * point.Y + m.Persp2);
    }

    /// <summary>Fails for an element that is scaled to nothing or seen edge on.</summary>
    public static bool TryUnmap(this in SKMatrix m, Vector2 screenPoint, out Vector2 local)
    {
        var invertible = m.TryInvert(out var inverse);
        local = invertible ? inverse.Map(screenPoint) : default;
        return invertible;
    }

    /// <summary>How many pixels one local unit covers around a point, along its more stretched axis.</summary>
    public static float PixelsPerUnit(this in SKMatrix m, Vector2 around)
    {
        const float Reach = 64;
        var origin = m.Map(around);
        var across = Vector2.Distance(origin, m.Map(around + new Vector2(Reach, 0)));
        var along = Vector2.Distance(origin, m.Map(around + new Vector2(0, Reach)));
        return MathF.Max(across, along) / Reach;
    }
}
