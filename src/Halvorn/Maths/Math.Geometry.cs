namespace Halvorn.Utils;

public static partial class Math
{
    /// <summary>Lines, planes and rectangles in space. A test that finds no point gives <see cref="NullVector3"/>.</summary>
    public static class Geometry
    {
        private const float Tolerance = 1e-5f;

        public static Vector2 PerpendicularClockwise(Vector2 vector) => new(vector.Y, -vector.X);

        public static Vector2 PerpendicularCounterClockwise(Vector2 vector) => new(-vector.Y, vector.X);

        public static Vector2 ClosestPointOnLine2D(Vector2 point, Vector2 a, Vector2 b) =>
            ClosestPointOnLine(new Vector3(point, 0), new Vector3(a, 0), new Vector3(b, 0)).AsVector2();

        /// <summary>True when the ray heads toward the endless line through the two points.</summary>
        public static bool LineIntersectRay2D(Vector2 rayOrigin, Vector2 rayDirection, Vector2 a, Vector2 b) =>
            Vector2.Dot(ClosestPointOnLine2D(rayOrigin, a, b) - rayOrigin, rayDirection.Normalized) > 0;

        public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
            pivot + Vector3.Transform(point - pivot, Quaternion.Euler(angles));

        /// <summary>Degrees between two vectors seen from above, 0 to 180.</summary>
        public static float AngleBetweenVectorAxisYAbs(Vector3 first, Vector3 second)
        {
            var from = first.Flat.Normalized;
            var to = second.Flat.Normalized;
            if (from == Vector3.Zero || to == Vector3.Zero)
                return 0;
            return MathF.Acos(float.Clamp(Vector3.Dot(from, to), -1, 1)) * Maths.RadToDeg;
        }

        /// <summary>Degrees between two vectors seen from above; turning from forward to right is positive.</summary>
        public static float AngleBetweenVectorAxisY(Vector3 first, Vector3 second) =>
            AngleBetweenVectorAxisYAbs(first, second) * (Vector3.Cross(first, second).Y < 0 ? -1 : 1);

        public static Vector3 SetVectorLength(Vector3 vector, float length) => vector.Normalized * length;

        public static bool VectorSameDirection(Vector3 a, Vector3 b) => VectorNearZero(a.Normalized - b.Normalized, Tolerance);

        public static bool VectorSameDirection(Vector3 a, Vector3 b, float eps) => Vector3.Dot(a.Normalized, b.Normalized) >= 1 - eps;

        public static bool VectorNearZero(Vector3 vector, float eps = 0.01f) => vector.Length() < eps;

        public static Vector3 ClosestPointOnLine(Vector3 point, Vector3 a, Vector3 b)
        {
            var direction = (a - b).Normalized;
            return a + direction * Vector3.Dot(point - a, direction);
        }

        public static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 a, Vector3 b)
        {
            var span = b - a;
            return span.LengthSquared() == 0 ? a : a + span * float.Clamp(Vector3.Dot(point - a, span) / span.LengthSquared(), 0, 1);
        }

        /// <summary>False, with both points zero, for parallel lines.</summary>
        public static bool ClosestPointsOnTwoLines(
            Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2,
            out Vector3 closestPointLine1, out Vector3 closestPointLine2)
        {
            closestPointLine1 = closestPointLine2 = Vector3.Zero;
            var shared = Vector3.Dot(lineVec1, lineVec2);
            var determinant = lineVec1.LengthSquared() * lineVec2.LengthSquared() - shared * shared;
            if (determinant == 0)
                return false;

            var along1 = Vector3.Dot(lineVec1, linePoint1 - linePoint2);
            var along2 = Vector3.Dot(lineVec2, linePoint1 - linePoint2);
            closestPointLine1 = linePoint1 + lineVec1 * ((shared * along2 - along1 * lineVec2.LengthSquared()) / determinant);
            closestPointLine2 = linePoint2 + lineVec2 * ((lineVec1.LengthSquared() * along2 - along1 * shared) / determinant);
            return true;
        }

        /// <summary>The triangle's normal and centroid; both are zero for points in a line.</summary>
        public static void PlaneFrom3Points(Vector3 pointA, Vector3 pointB, Vector3 pointC, out Vector3 planeNormal, out Vector3 planePoint)
        {
            var normal = Vector3.Cross(pointB - pointA, pointC - pointA);
            planeNormal = normal.Normalized;
            planePoint = normal == Vector3.Zero ? Vector3.Zero : (pointA + pointB + pointC) / 3;
        }

        /// <summary>Also finds an intersection behind <paramref name="linePoint"/>.</summary>
        public static bool LinePlaneIntersection(
            Vector3 linePoint, Vector3 lineDirection, Vector3 planeNormal, Vector3 planePoint, out Vector3 intersection)
        {
            var approach = Vector3.Dot(lineDirection, planeNormal);
            var gap = Vector3.Dot(planePoint - linePoint, planeNormal);
            intersection = approach == 0 ? NullVector3 : linePoint + lineDirection * (gap / approach);
            return approach != 0;
        }

        public static bool RayPlaneIntersection(Ray ray, Vector3 planeNormal, Vector3 planePoint, out Vector3 intersection) =>
            LinePlaneIntersection(ray.Origin, ray.Direction, planeNormal, planePoint, out intersection);

        /// <summary>A plane's horizontal axis; world right for a plane that lies flat.</summary>
        public static Vector3 PlaneRight(Vector3 normal)
        {
            var right = Vector3.Cross(Vector3.UnitY, normal.Normalized).Normalized;
            return right == Vector3.Zero ? Vector3.UnitX : right;
        }

        /// <summary>The point of the plane at coordinates measured from where the world's origin falls on it.</summary>
        public static Vector3 FromPlaneToWorld(Vector3 normal, Vector3 planePoint, Vector2 inPlanePos)
        {
            var right = PlaneRight(normal);
            var forward = Vector3.Cross(normal.Normalized, right);
            return planePoint
                + right * (inPlanePos.X - Vector3.Dot(planePoint, right))
                + forward * (inPlanePos.Y - Vector3.Dot(planePoint, forward));
        }

        /// <summary>Not the inverse of <see cref="FromPlaneToWorld"/>: its axes point the other way and are not normalised.</summary>
        public static Vector2 FromWorldToPlane(Vector3 normal, Vector3 planePoint, Vector3 worldPlanePos)
        {
            var unit = normal.Normalized;
            var right = Vector3.Cross(unit, Vector3.UnitY);
            if (right.LengthSquared() == 0)
                right = Vector3.UnitX;
            return new Vector2(Vector3.Dot(worldPlanePos, right), Vector3.Dot(worldPlanePos, Vector3.Cross(unit, right)));
        }

        /// <summary>The two edges through <paramref name="rectOrigin"/> are outside the rectangle, the far ones inside.</summary>
        public static bool LineRectIntersection(
            Vector3 linePoint, Vector3 lineDirection, Vector3 rectNormal, Vector3 rectOrigin, Vector3 rectRight, Vector3 rectUp,
            Vector2 rectSize, out Vector3 intersection)
        {
            var crosses = LinePlaneIntersection(linePoint, lineDirection, rectNormal, rectOrigin, out var hit);
            var local = AlongEdges(hit - rectOrigin, rectRight, rectUp);
            var isInside = crosses && local is { X: > Tolerance, Y: > Tolerance } && Vector2.LessThanOrEqualAll(local, rectSize);
            intersection = isInside ? hit : NullVector3;
            return isInside;
        }

        public static bool RayRectIntersection(
            Ray ray, Vector3 rectNormal, Vector3 rectOrigin, Vector3 rectRight, Vector3 rectUp,
            Vector2 rectSize, out Vector3 intersection) =>
            LineRectIntersection(ray.Origin, ray.Direction, rectNormal, rectOrigin, rectRight, rectUp, rectSize, out intersection);

        /// <summary>Unsigned distances from the origin corner along the two edges.</summary>
        public static Vector2 GetRectLocalPosition(
            Vector3 pos, Vector3 rectNormal, Vector3 rectOrigin, Vector3 rectRight, Vector3 rectUp, Vector2 rectSize) =>
            Vector2.Abs(AlongEdges(pos - rectOrigin, rectRight * rectSize.X, rectUp * rectSize.Y));

        public static Vector2 GetRectNormalizedPosition(
            Vector3 pos, Vector3 rectNormal, Vector3 rectOrigin, Vector3 rectRight, Vector3 rectUp, Vector2 rectSize) =>
            GetRectLocalPosition(pos, rectNormal, rectOrigin, rectRight, rectUp, rectSize) / rectSize;

        /// <summary>Clips the bounds to 0..size; bounds wholly beyond it come out with a negative extent.</summary>
        public static RectInt CropBoundsForAdjust(Vector2Int size, RectInt bounds)
        {
            var x = int.Max(bounds.XMin, 0);
            var y = int.Max(bounds.YMin, 0);
            return new RectInt(x, y, int.Min(int.Max(x, bounds.XMax), size.X) - x, int.Min(int.Max(y, bounds.YMax), size.Y) - y);
        }

        /// <summary>The cropped rectangle, measured from the lowest corner of the bounds.</summary>
        public static RectInt CropBoundsLocal(RectInt bounds, RectInt cropped) =>
            cropped with { X = cropped.XMin - bounds.XMin, Y = cropped.YMin - bounds.YMin };

        private static Vector2 AlongEdges(Vector3 offset, Vector3 right, Vector3 up) =>
            new(Vector3.Dot(offset, right.Normalized), Vector3.Dot(offset, up.Normalized));
    }
}
