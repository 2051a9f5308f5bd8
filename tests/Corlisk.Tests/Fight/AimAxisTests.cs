/*
 * Checks the arithmetic behind aiming: how an axis moves within its range, how a damper decays,
 * and how LookAt turns. Driven builds the axis for the first two tests, with a range of -90 to 90,
 * a top speed of 100 and no ramp up or down, so that expected values can be worked out by hand.
 */
using static Corlisk.AxisState;

namespace Corlisk.Tests;

public sealed class AimAxisTests
{
    [Theory]
    [InlineData(SpeedMode.MaxSpeed)]
    [InlineData(SpeedMode.InputValueGain)]
    public void An_axis_moves_once_a_frame_and_not_at_all_in_a_pause(SpeedMode mode) => Launch.Fresh(host =>
    {
        var axis = Driven(mode, wrap: false) with { m_InputAxisValue = 0.1f };
        Assert.True(axis.Update(0.02f));
        float moved = axis.Value;
        Assert.False(axis.Update(0.02f));

        // An axis accepts one update a frame, so a step must come first; otherwise the refusal
        // would not show the effect of a zero time.
        host.Step();
        Assert.False(axis.Update(0));
        Assert.Equal(moved, axis.Value);

        host.Step();
        axis.Update(0.02f);
        Assert.True(axis.Value > moved);
    });

    [Theory]
    [InlineData(SpeedMode.MaxSpeed, true, 0.1f, -85)]
    [InlineData(SpeedMode.MaxSpeed, false, 0.01f, 85 + 0.01f * 100 * 5 / 18)]
    [InlineData(SpeedMode.MaxSpeed, false, 1, 90)]
    [InlineData(SpeedMode.InputValueGain, true, 0.1f, 5)]
    [InlineData(SpeedMode.InputValueGain, false, 0.1f, 90)]
    public void At_its_limit_an_axis_wraps_or_brakes(SpeedMode mode, bool wrap, float seconds, float expected) => Launch.Fresh(_ =>
    {
        var axis = Driven(mode, wrap) with { Value = 85 };
        // From 85, 0.1 seconds at 100 gives 95, which wraps to -85. Without the wrap the speed is
        // cut to 5/18, as only 5 are left. InputValueGain ignores the time: 85 + 100 = 185 wraps
        // to 5.
        axis.Update(seconds);
        Assert.Equal(expected, axis.Value, 0.001f);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(240)]
    public void Damping_leaves_about_a_hundredth_after_its_time_at_any_frame_rate(int rate)
    {
        float left = 1;
        for (var frame = 0; frame < rate; frame++)
            left -= Damper.Damp(left, dampTime: 1, 1f / rate);
        // One second of frames has passed at each rate, and what is left of 1 may lie anywhere in
        // this band.
        Assert.InRange(left, 0.008f, 0.11f);
    }

    [Fact]
    public void A_watcher_turns_toward_its_target_at_its_pace_and_keeps_a_frozen_axis() => Launch.Fresh(host =>
    {
        var target = new SceneObject { Transform = { Position = new Vector3(5, 5, 0) } }.Transform;
        var watcher = new SceneObject().Add(new LookAt { target = target, speed = MathF.PI / 2, freezeXRotation = true }).Transform;

        host.Run(0.5f);
        Assert.Equal(45, watcher.Euler.Y, 0.5f);
        host.Run(1);
        // The target is 5 up as well as 5 to the right, but with the X rotation frozen the watcher
        // ends level. A quarter turn takes one second, so by 1.5 he must have stopped there.
        Assert.True(Vector3.Distance(Vector3.Right, watcher.Forward) < 0.001f);
    });

    private static AxisState Driven(SpeedMode mode, bool wrap) =>
        new(-90, 90, wrap, rangeLocked: false, maxSpeed: 100, accelTime: 0, decelTime: 0, "", invert: false)
        {
            m_SpeedMode = mode,
            m_InputAxisValue = 1,
        };
}
