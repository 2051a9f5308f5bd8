namespace Halvorn.HexMap;

/// <summary>The measures of a pointy-top hexagon.</summary>
public static class HexMetrics
{
    public const float InnerRadiusMult = 0.8660254f;

    public static float GetInnerRadius(float outer) => outer * InnerRadiusMult;

    /// <summary>Seven points, clockwise from the northern corner and back to it.</summary>
    public static Vector3[] GetHexCorners(float size, Vector3 centre)
    {
        var (x, z) = (GetInnerRadius(size), size / 2);
        Vector3[] corners =
            [new(0, 0, size), new(x, 0, z), new(x, 0, -z), new(0, 0, -size), new(-x, 0, -z), new(-x, 0, z), new(0, 0, size)];
        return Array.ConvertAll(corners, corner => centre + corner);
    }
}
