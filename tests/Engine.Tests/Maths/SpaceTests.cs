/*
 * Checks the conventions of space that other code relies on: handedness, the order of angles,
 * parents and children, tweens, and the random generator. The pure maths runs without a host,
 * while transforms and tweens run inside Launch.Fresh. Vectors are mostly compared through
 * AssertNear, which allows for rounding.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Turning z first takes right to up, then x takes up to forward, and y takes forward back
        // to right. Another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back between 0 and 360, so -10 becomes 350 and -90 becomes 270.
        AssertNear(new(350, 270, 0), Quaternion.Euler(-10, -90, 0).EulerAngles);
        // A vector this short has no dependable direction, and normalizing it gives zero instead
        // of a unit vector.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
    }

    [Fact]
    public void Any_rotation_survives_being_read_as_angles_or_as_a_look()
    {
        // Mixes in exact quarter turns, which random floats would hardly ever hit. At 90 degrees
        // about x, the y and z turns share an axis and many triples of angles mean one rotation.
        var angle = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var turn = Quaternion.Euler(x, y, z);
            // Compares the rotations and not the angles, since different angles can describe the
            // same turn.
            Assert.InRange(Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)), 0, 0.2f);
            Assert.InRange(Quaternion.Angle(turn, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)), 0, 0.2f);
            // A half turn takes up to down, where the two directions alone do not fix an axis and
            // FromTo must still choose one.
            AssertNear(turn * Vector3.Up, Quaternion.FromTo(Vector3.Up, turn * Vector3.Up) * Vector3.Up, within: 0.02f);
        });
    }

    [Fact]
    public void A_child_follows_its_parent_keeps_its_pose_when_moved_and_survives_a_flat_parent() => Launch.Fresh(_ =>
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        AssertNear(Vector3.Forward, child.Position);

        parent.SetPose(new(5, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        // The child's local (0, 0, 1) is doubled to 2, turned to +x and added to 5, which gives 7.
        AssertNear(new(7, 0, 0), child.Position);

        child.SetParent(null);
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(new(2), child.LocalScale);

        // A parent of no thickness cannot be divided out of the child's pose. The sum of the
        // lengths is finite only if no component became infinite or NaN.
        parent.LocalScale = new(1, 1, 0);
        child.SetParent(parent);
        Assert.True(float.IsFinite(child.LocalPosition.Length() + child.LocalScale.Length()));
    });

    [Fact]
    public void A_tween_waits_starts_from_where_the_value_then_is_and_ends_on_its_goal() => Launch.Fresh(host =>
    {
        var (transform, completions) = (new SceneObject().Transform, 0);
        transform.TweenPosition(new(4, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        host.Run(0.25f);
        transform.Position = new(2, 0, 0);
        host.Run(0.75f);
        // One second in, the tween has run for half of its second after the delay. Halfway from 2
        // to 4 is 3; had it taken its start when it was made, it would be at 2.
        AssertNear(new(3, 0, 0), transform.Position);
        host.Run(1);
        Assert.Equal((new Vector3(4, 0, 0), 1), (transform.Position, completions));
    });

    [Fact]
    public void A_generator_repeats_from_a_saved_state_and_fills_its_range()
    {
        var rng = new Rng(7);
        var state = rng.State;
        var draws = Draw();
        rng.State = state;
        Assert.Equal(draws, Draw());
        // The upper bound of Range is excluded, so 3 must not appear, while 200 draws are enough
        // to meet each of the five values.
        Assert.Equal([-2, -1, 0, 1, 2], draws.Distinct().Order());

        int[] Draw() => [.. Enumerable.Range(0, 200).Select(_ => rng.Range(-2, 3))];
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, but found {actual}");
}
