using static Halvorn.Utils.Math;

namespace Corlisk;

/// <summary>An oriented rectangle in space.</summary>
public struct Rect3D(Vector2 size, Vector3 pos, Vector3 up)
{
    private const float CrossSize = 0.15f;

    public Vector2 size = size;
    public Vector3 center = pos;

    /// <summary>The normal of its plane; world up when none was given.</summary>
    public Vector3 forward = up.Normalized == Vector3.Zero ? Vector3.Up : up.Normalized;

    /// <summary>The corners, in the order of <see cref="Bounds"/>.</summary>
    public enum BoundPoint
    {
        UpLeft,
        DownLeft,
        DownRight,
        UpRight,
    }

    public readonly Vector2 Min => -size / 2;
    public readonly Vector2 Max => size / 2;

    /// <summary>Opposite to <see cref="GetRight"/> of the normal, unless the rectangle lies flat.</summary>
    public readonly Vector3 Right => GetRight(-forward);

    public readonly Vector3 Up => Vector3.Cross(forward, Right).Normalized;
    public readonly Vector3 Origin => GetPoint(BoundPoint.DownLeft);
    public readonly Vector3[] Bounds => Array.ConvertAll(Enum.GetValues<BoundPoint>(), GetPoint);

    public static Vector3 GetRight(Vector3 normal) => Geometry.PlaneRight(normal);

    /// <summary>The rectangle that spans the points, in the plane of the first three.</summary>
    public static Rect3D FromShape(Vector3[] world)
    {
        var normal = Vector3.Up;
        if (world is [var a, var b, var c, ..])
            Geometry.PlaneFrom3Points(a, b, c, out normal, out _);
        return FromShape(world, normal);
    }

    /// <summary>The rectangle that spans the points, in the plane through the first; 5 by 5 at the origin for none.</summary>
    public static Rect3D FromShape(Vector3[] world, Vector3 forward)
    {
        if (world is [])
            return new Rect3D(new Vector2(5), Vector3.Zero, Vector3.Zero);

        var right = GetRight(forward);
        var up = Vector3.Cross(forward.Normalized, right);
        var inPlane = Array.ConvertAll(world, point => new Vector2(Vector3.Dot(right, point), Vector3.Dot(up, point)));
        var (min, max) = (inPlane.Aggregate(Vector2.Min), inPlane.Aggregate(Vector2.Max));
        return new Rect3D(max - min, Geometry.FromPlaneToWorld(forward, world[0], (min + max) / 2), forward);
    }

    public static void DebugDraw(Rect3D rect, Color color, float duration = 0, bool depthTest = false)
    {
        var corners = rect.Bounds;
        for (var i = 0; i < corners.Length; i++)
            DebugLines.Draw(corners[i], corners[(i + 1) % corners.Length], color, duration, depthTest);
        SceneDebug.Draw3DCross(rect.center, CrossSize, color, duration, depthTest);
    }

    /// <summary>Draws the edges and the three axes.</summary>
    public static void DrawGizmos(Rect3D rect)
    {
        DebugDraw(rect, Color.White);
        DebugLines.Draw(rect.center, rect.center + rect.forward, Color.White);
        DebugLines.Draw(rect.center, rect.center + rect.Right, Color.Red);
        DebugLines.Draw(rect.center, rect.center + rect.Up, Color.Green);
    }

    public readonly Vector3 GetLocalPoint(BoundPoint corner) => new(
        corner is BoundPoint.DownRight or BoundPoint.UpRight ? Max.X : Min.X,
        corner is BoundPoint.UpLeft or BoundPoint.UpRight ? Max.Y : Min.Y,
        0);

    public readonly Vector3 GetLocalRotatedPoint(BoundPoint corner) => GetLocalPoint(corner).X * Right + GetLocalPoint(corner).Y * Up;

    public readonly Vector3 GetPoint(BoundPoint corner) => center + GetLocalRotatedPoint(corner);
}
