/*
 * Checks easing curves, scalar and vector helpers, plane, line and mesh geometry, and sampling of
 * a partial curve. The cases concentrate on edges such as ties, zero divisors, parallel lines,
 * empty segments and points lying exactly on a boundary.
 */
using static Halvorn.Utils.Math;

namespace Halvorn.Tests;

public sealed class MathTests
{
    /// <summary>
    /// The share is how far the curve has come from 2 towards 12, so 0.875 means 10.75. Linear
    /// stops at 1 for a progress of 1.5, but InQuad runs on, and 2 gives 4. The exponential curves
    /// do not quite reach their ends: InExpo starts at 1/1024.
    /// </summary>
    [Theory]
    [InlineData(InterpolationType.Linear, 1.5f, 1)]
    [InlineData(InterpolationType.InQuad, 2, 4)]
    [InlineData(InterpolationType.OutCubic, 0.5f, 0.875f)]
    [InlineData(InterpolationType.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(InterpolationType.InSin, 2 / 3f, 0.5f)]
    [InlineData(InterpolationType.InExpo, 0, 1 / 1024f)]
    [InlineData(InterpolationType.InOutExpo, 1, 1 - 1 / 2048f)]
    [InlineData(InterpolationType.OutCirc, 0.4f, 0.8f)]
    [InlineData(InterpolationType.Spring, 0.5f, 1.051016f)]
    [InlineData(InterpolationType.OutBounce, 0.2f, 0.3025f)]
    [InlineData(InterpolationType.OutBounce, 0.8f, 0.94f)]
    [InlineData(InterpolationType.OutBack, 0.58f, 1.1f)]
    [InlineData(InterpolationType.InOutBack, 0.25f, -0.099682f)]
    [InlineData(InterpolationType.OutElastic, 0.15f, 1.353553f)]
    [InlineData(InterpolationType.InOutElastic, 0.575f, 1.176777f)]
    public void Easing_curves_have_their_shapes(InterpolationType type, float progress, float share) =>
        Assert.Equal(2 + 10 * share, Interpolation.Interpolate(2, 12, progress, type), 1e-3f);

    [Fact]
    public void Scalar_helpers_hold_at_their_edges()
    {
        // Mod takes the sign of the divisor and returns the value itself for a zero divisor.
        // TriangularNumber(5) is 10, the sum of 1 to 4.
        Assert.Equal([2, -1, 5, 10], [Mod(-1, 3), Mod(5, -3), Mod(5, 0), TriangularNumber(5)]);
        Assert.Equal([3, -3], [GetFurtherFromZero(-3, 3), GetCloserFromZero(-3, 3)]);
        // Math.Abs throws on int.MinValue, so the comparison must manage without it.
        Assert.Equal(int.MinValue, GetFurtherFromZero(int.MinValue, int.MaxValue));
        // The lower bound 3 lies above the upper bound 1: 2 is raised to 3 and 5 is cut to 1,
        // where Math.Clamp would throw.
        Assert.Equal(new Vector2(3, 1), ClampVector(new Vector2(2, 5), new Vector2(3), new Vector2(1)));
        // Each component moves by at most 3 and stops at its target: 9 reaches 10, and 5 gets to
        // 2.
        Assert.Equal(new Vector2(10, 2), Step(new Vector2(9, 5), new Vector2(10, 0), 3));
    }

    [Fact]
    public void Degenerate_and_unnormalised_input_gives_the_right_point()
    {
        // The line is endless both ways and its direction need not have length one: the hit lies
        // 2.5 directions behind the start.
        Assert.True(Geometry.LinePlaneIntersection(new(0, 5, 0), new(2, 2, 0), Vector3.Up, Vector3.Zero, out var hit));
        Assert.Equal(new Vector3(-5, 0, 0), hit);
        Assert.False(Geometry.LinePlaneIntersection(Vector3.Up, Vector3.Right, Vector3.Up, Vector3.Zero, out hit));
        Assert.Equal(NullVector3, hit);
        // Both ends of the segment coincide, so dividing by its length would give NaN.
        Assert.Equal(Vector3.One, Geometry.ClosestPointOnSegment(Vector3.Zero, Vector3.One, Vector3.One));
        Assert.Equal(new Vector3(2, 1, 3), Geometry.FromPlaneToWorld(Vector3.Forward, new(0, 0, 3), new(2, 1)));
        // From the plane point just the height 3 is used, and the second plane coordinate runs
        // towards negative Z.
        Assert.Equal(new Vector3(2, 3, -1), Geometry.FromPlaneToWorld(Vector3.Up, new(9, 3, 9), new(2, 1)));
        Assert.Equal(-90, Geometry.AngleBetweenVectorAxisY(new(1, 7, 0), Vector3.Forward), 1e-3f);
        Assert.True(Geometry.ClosestPointsOnTwoLines(default, new(2, 0, 0), new(3, 1, 4), Vector3.Forward, out var near, out var far));
        Assert.Equal((new Vector3(3, 0, 0), new Vector3(3, 1, 0)), (near, far));
    }

    /// <summary>
    /// The rectangle spans 0 to 2 by 0 to 1. A hit at x = 2, y = 1 counts and one at x = 0 does
    /// not, so a point on the edge shared by two adjoining rectangles belongs to one of them.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(2, 1, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(-1, 0.5f, false)]
    [InlineData(2.1f, 0.5f, false)]
    public void A_rectangle_has_its_far_edges_but_not_its_near_ones(float x, float y, bool isHit) => Assert.Equal(isHit,
        Geometry.LineRectIntersection(new(x, y, -1), Vector3.UnitZ, Vector3.UnitZ, default, Vector3.Right, Vector3.Up, new(2, 1), out _));

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0, true)]
    [InlineData(-0.01f, false)]
    [InlineData(0.9f, false)]
    public void A_convex_mesh_holds_its_inside_and_its_faces(float x, bool isInside) => Launch.Fresh(_ =>
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // The four triangles wind counter-clockwise seen from outside. The slanted face is x + y +
        // z = 1, so 0.9 + 0.1 + 0.1 lies beyond it.
        var pyramid = new Mesh([.. corners.Select(corner => new Vertex { Position = corner })], [0, 2, 1, 0, 1, 3, 0, 3, 2, 1, 2, 3]);
        var moved = new SceneObject().Transform;
        moved.Position = new Vector3(5, 0, 0);

        Assert.Equal(isInside, IsPointInside(pyramid, new Vector3(x, 0.1f, 0.1f)));
        // The overload with a transform takes a world point, hence the shift by 5.
        Assert.Equal(isInside, IsPointInside(pyramid, moved, new Vector3(5 + x, 0.1f, 0.1f)));
    });

    /// <summary>
    /// The counts fit samples 0.05 apart, plus the end point. At 0.5 there are ten samples before
    /// the end, making 11, and the sample at 0.5 itself is not added twice. At 0.53125 there are
    /// eleven, making 12. A lerp of 2 gives the full curve.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 11)]
    [InlineData(0.53125f, 12)]
    [InlineData(2, 21)]
    public void A_partial_curve_has_every_sample_up_to_its_end(float lerp, int count)
    {
        var curve = new Utils.Curve();
        curve.SetPoints([Vector3.Zero, new(1, 2, 0), new(2, 0, 0)]);
        var path = curve.GetComputedCurvePointsTo(lerp);

        Assert.Equal(curve.CurvePoints.Take(count - 1), path[..^1]);
        Assert.InRange(Vector3.Distance(curve.ComputeRecursive(lerp), path[^1]), 0, 0.01f);
    }
}
