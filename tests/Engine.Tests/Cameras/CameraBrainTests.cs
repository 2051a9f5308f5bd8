/*
 * Checks which virtual camera a CameraBrain shows, how it blends between them, and how following,
 * impulses and noise move the picture. Stage gives each test the same scene: a brain, a near
 * camera at the origin with priority 1, and a far one at x = 10. The tests change priorities or
 * settings, let the host run frames, and read the outcome from the brain's own transform. Nearly
 * all the expected values are therefore positions along x between 0 and 10.
 */
namespace Engine.Tests;

public sealed class CameraBrainTests
{
    [Fact]
    public void The_highest_priority_is_shown_and_a_blend_eases_there_in_its_time() => Launch.Fresh(host =>
    {
        var (brain, near, far) = Stage(host);
        Assert.Same(near, brain.Live);

        brain.BlendDuration = 1;
        far.Priority = 2;
        host.Run(0.25f);
        // A linear blend would stand at 2.5 after a quarter of its second, so the upper bound of
        // 2.4 holds only for one that starts slowly.
        Assert.InRange(brain.Transform.Position.X, 1, 2.4f);
        host.Run(0.25f);
        Assert.Equal(5, brain.Transform.Position.X, 0.01f);
        // Halfway, the view is the mean of far's 30 degrees and near's default: (30 + 60) / 2 =
        // 45.
        Assert.Equal(45, brain.Get<Camera>().fieldOfView, 0.05f);
        // This brings the total to 1.1 seconds, past the end of the blend, so the position can be
        // compared exactly.
        host.Run(0.6f);
        Assert.Equal(10, brain.Transform.Position.X);

        brain.BlendDuration = 0;
        far.Owner.DestroyNow();
        host.Step();
        Assert.Equal(0, brain.Transform.Position.X);
    });

    [Fact]
    public void An_interrupted_blend_goes_on_from_the_picture_on_screen() => Launch.Fresh(host =>
    {
        var (brain, _, far) = Stage(host);
        brain.BlendDuration = 1;
        far.Priority = 2;
        host.Run(0.5f);

        // The first blend is at x = 5 when near wins again. The way back must start from there, so
        // one frame later the picture has hardly moved; a start from far's own place would show
        // about 10.
        far.Priority = 0;
        host.Step();

        Assert.InRange(brain.Transform.Position.X, 4.9f, 5);
    });

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void Only_an_unscaled_blend_runs_while_time_stands_still(bool unscaled, float reached) => Launch.Fresh(host =>
    {
        var (brain, _, far) = Stage(host);
        (brain.BlendDuration, brain.IgnoreTimeScale, far.Priority, Time.Scale) = (0.5f, unscaled, 2, 0);
        // One second is twice the blend's length: the unscaled blend has ended at 10, while the
        // scaled one has been given no time and stands exactly at 0.
        host.Run(1);
        Assert.Equal(reached, brain.Transform.Position.X);
    });

    [Fact]
    public void A_following_camera_rides_behind_the_shoulder_and_an_impulse_leaves_no_trace() => Launch.Fresh(host =>
    {
        var (brain, near, _) = Stage(host);
        var target = new SceneObject().Transform;
        target.Euler = new Vector3(0, 90, 0);
        (near.Follow, near.Shoulder, near.Distance) = (target, new Vector3(1, 2, 0), 3);
        // The target's quarter turn makes its forward +x and its right -z. The shoulder (1, 2, 0)
        // becomes (0, 2, -1), and 3 m back along +x gives (-3, 2, -1).
        var rest = new Vector3(-3, 2, -1);

        target.Owner.Add(new ImpulseSource { Duration = 0.5f }).Emit(Vector3.UnitX);
        host.Run(0.1f);
        // The push was emitted along x but shows along -z, where x points after the quarter turn.
        Assert.True(Vector3.Distance(rest - Vector3.UnitZ, brain.Transform.Position) < 0.01f);
        // With 0.6 seconds gone, the impulse of 0.5 seconds is over and must leave no remainder.
        host.Run(0.5f);
        Assert.True(Vector3.Distance(rest, brain.Transform.Position) < 0.001f);
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void After_hours_of_play_a_shake_keeps_its_shape_and_the_hand_held_sway_its_pace(double hours) => Launch.Fresh(host =>
    {
        var (brain, near, _) = Stage(host);
        var shake = near.Owner.Add(new ImpulseSource { Duration = 0.5f });
        var fresh = Trace(() => shake.Emit(Vector3.UnitX));
        // After 1000 hours, or 3.6 million seconds, neighbouring float values lie a quarter of a
        // second apart, so a shake timed by such a float would jump or stall.
        host.Age(hours);
        Assert.Equal(fresh, Trace(() => shake.Emit(Vector3.UnitX)), (a, b) => MathF.Abs(a.X - b.X) < 1e-3f);

        // The sway's speed is at most 2.2 m a second at an amplitude of 1: it moves a little every frame, and never leaps.
        near.NoiseAmplitude = 1;
        // The step taken as the beginning brings the sway in before the first position is noted,
        // so the jump from still to swaying is not measured.
        var path = Trace(() => host.Step());
        var steps = path.Zip(path.Skip(1), Vector3.Distance).ToList();
        Assert.All(steps, step => Assert.InRange(step, 1e-5f, 2.2f * host.FrameTime));

        List<Vector3> Trace(Action begin)
        {
            begin();
            var seen = new List<Vector3>();
            // Each position is read before the step that follows it, so the first one shows the
            // state that begin left.
            for (var frame = 0; frame < 60; frame++, host.Step())
                seen.Add(brain.Transform.Position);
            return seen;
        }
    });

    [Fact]
    public void A_brain_takes_over_again_when_a_newer_one_goes() => Launch.Fresh(host =>
    {
        var (brain, _, far) = Stage(host);
        // The newer brain is gone before far is raised, so only the first one can bring the
        // picture to 10.
        new SceneObject().Add<Camera>().Owner.Add<CameraBrain>().Destroy();
        far.Priority = 2;
        host.Step(2);
        Assert.Equal(10, brain.Transform.Position.X);
    });

    /// <summary>
    /// Adds far before near, so that near is live by its priority and not by coming first. The step
    /// at the end lets the brain take up near's view before the test changes anything.
    /// </summary>
    private static (CameraBrain Brain, VirtualCamera Near, VirtualCamera Far) Stage(HeadlessHost host)
    {
        var brain = new SceneObject().Add<Camera>().Owner.Add<CameraBrain>();
        var far = new SceneObject().Add(new VirtualCamera { FieldOfView = 30 });
        var near = new SceneObject().Add(new VirtualCamera { Priority = 1 });
        far.Transform.Position = new Vector3(10, 0, 0);
        host.Step();
        return (brain, near, far);
    }
}
