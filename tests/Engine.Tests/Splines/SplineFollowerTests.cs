/*
 * Tests how a follower moves along splines: its even speed, the points it reports, and what its
 * listeners may do while it reports them. Through builds a spline from points, and Follow places a
 * playing follower on it.
 */
namespace Engine.Tests;

public sealed class SplineFollowerTests
{
    [Fact]
    public void A_follower_keeps_its_speed_round_uneven_bends_and_reports_each_point_once() => Launch.Fresh(host =>
    {
        var spline = Through(new(0, 0, 0), new(0, 0, 2), new(8, 0, 10), new(8, 0, 13));
        var follower = Follow(spline, speed: 6);
        var reached = new List<SplinePoint>();
        int ends = 0;
        follower.PointReached += reached.Add;
        follower.EndReached += () => ends++;

        // Speed 6 at 60 steps a second is 0.1 per step. The loop stops short of the end, where the
        // last step would be cut off.
        for (var frame = 0; frame < spline.Length / 0.1f - 1; frame++)
        {
            var before = follower.Transform.Position;
            host.Step();
            Assert.Equal(0.1f, Vector3.Distance(before, follower.Transform.Position), 0.005f);
        }

        host.Run(1);
        // The starting point is not reported, only the ones arrived at.
        Assert.Equal(spline.Points.Skip(1), reached);
        Assert.Equal(1, ends);
        Assert.True(Vector3.Distance(new Vector3(8, 0, 13), follower.Transform.Position) < 0.001f);
    });

    [Fact]
    public void A_road_connected_at_the_last_moment_is_crossed_without_losing_distance() => Launch.Fresh(host =>
    {
        var first = Through(new(0, 0, 0), new(0, 0, 5));
        var second = Through(new(0, 0, 0), new(0, 0, 20));
        second.Transform.Position = new Vector3(0, 0, 5);
        var follower = Follow(first, speed: 7);
        follower.PointReached += point =>
        {
            if (point == first.Points[^1])
                point.ConnectTo(second.Points[0]);
        };

        host.Run(2);

        Assert.Same(second, follower.Spline);
        // 7 a second for 2 seconds is 14. Step 43 passes the joint at 5 by about 0.017, so
        // dropping that remainder would already exceed the tolerance of 0.01.
        Assert.Equal(14, follower.Transform.Position.Z, 0.01f);
    });

    [Fact]
    public void A_listener_may_put_the_follower_somewhere_else() => Launch.Fresh(host =>
    {
        var detour = Through(new(9, 0, 0), new(9, 0, 5), new(9, 0, 10));
        var follower = Follow(Through(new(0, 0, 0), new(0, 0, 2)), speed: 6);
        var reached = new List<SplinePoint>();
        follower.PointReached += point =>
        {
            if (point.Spline == detour)
                reached.Add(point);
            else
                follower.PlaceOn(detour);
        };

        host.Run(3);

        Assert.Equal(detour.Points.Skip(1), reached);
    });

    private static Spline Through(params Vector3[] points)
    {
        var spline = new SceneObject().Add<Spline>();
        foreach (var point in points)
            spline.AddPoint(point);
        return spline;
    }

    private static SplineFollower Follow(Spline spline, float speed)
    {
        var follower = new SceneObject().Add(new SplineFollower { Speed = speed });
        follower.PlaceOn(spline);
        follower.Play();
        return follower;
    }
}
