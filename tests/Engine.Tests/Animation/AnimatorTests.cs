/*
 * Plays small hand-made graphs on a body of bare bones and reads the pose, state or events that
 * come out. Most tests build their animator with Rig, from clips that At makes to hold one bone at
 * a fixed x, so the expected numbers can be worked out by hand. They then set parameters, step or
 * run the host, and read a bone's x through X. The last tests cover limb reaching, parameter
 * numbers shared between threads, and the memory a first pose takes.
 */
using System.Collections.Concurrent;

namespace Engine.Tests;

public sealed class AnimatorTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 5f)]
    [InlineData(3f, 15f)]
    [InlineData(9f, 20f)]
    public void A_blend_follows_its_parameter_and_holds_its_ends(float speed, float x) => Launch.Fresh(host =>
    {
        // The points are 0 at speed 0, 10 at 2 and 20 at 4. Speed 3 lies halfway between the last
        // two and gives 15, while -1 and 9 lie outside and hold 0 and 20.
        var animator = Rig(new AnimatorLayer(new AnimatorState("Move", "Speed", (0, At(0)), (2, At(10)), (4, At(20)))));
        animator.SetFloat("Speed", speed);
        host.Step();
        Assert.Equal(x, X(animator), 3);
    });

    [Fact]
    public void An_interrupted_fade_never_jumps_and_arrives_on_time() => Launch.Fresh(host =>
    {
        var animator = Rig(new AnimatorLayer(new("A", At(0)), new("B", At(10)), new("C", At(-10))));
        animator.CrossFade("B", 1);
        host.Run(0.5f);
        Assert.Equal(5, X(animator), 1);

        animator.CrossFade("C", 0.5f);
        // Half a second is 30 frames at 60 a second, and one more lets the fade finish. Going from
        // 5 to -10 takes about 0.5 a frame on average, so a limit of 1 leaves room for easing but
        // not for a snap to B or C.
        for (var frame = 0; frame < 31; frame++)
        {
            var before = X(animator);
            host.Step();
            Assert.InRange(X(animator) - before, -1, 1);
        }

        Assert.Equal(-10, X(animator), 3);
    });

    [Fact]
    public void A_trigger_waits_for_its_transition_reaches_every_layer_and_is_used_once() => Launch.Fresh(host =>
    {
        AnimatorLayer Layer() => new AnimatorLayer(new("Rest"), new("Shoot", At(1)))
            .Go(["Rest"], "Shoot", 0, When.Fired("Shoot"), When.Is("Armed"))
            .Go(["Shoot"], "Rest", 0, When.Played());
        var animator = Rig(Layer(), Layer());
        // The trigger is set before Armed holds, so it has to survive five frames in which its
        // transition can't be taken.
        animator.SetTrigger("Shoot");
        host.Step(5);
        Assert.Equal("Rest", animator.CurrentState());

        animator.SetBool("Armed", true);
        host.Step();
        // Both layers wait for the same trigger, so the first to use it must not take it from the
        // second.
        Assert.Equal(("Shoot", "Shoot"), (animator.CurrentState(), animator.CurrentState(1)));

        // The clip lasts 1 second, so by 1.2 the state has gone back to Rest. Armed is still true,
        // and only a used-up trigger keeps it from shooting again.
        host.Run(1.2f);
        Assert.Equal("Rest", animator.CurrentState());
    });

    [Theory]
    [InlineData("A", "", "A")]
    [InlineData("A", "Near", "B")]
    [InlineData("A", "Near,Far", "B")]
    [InlineData("A", "Far", "C")]
    [InlineData("B", "Near,Far", "C")]
    [InlineData("C", "Near,Back", "A")]
    [InlineData("C", "Back", "A")]
    [InlineData("C", "Far", "C")]
    public void Of_the_transitions_that_leave_a_state_and_hold_the_first_added_is_taken(string from, string flags, string expected) =>
        Launch.Fresh(host =>
        {
            // The order of these calls is what is tested. From C with Near and Back set, the move
            // to A wins because it was added before the move to B; from A with Near and Far, B
            // wins over the move from any state. A is listed twice in the first call, which must
            // do no harm.
            var layer = new AnimatorLayer(new("A"), new("B"), new("C"))
                .Go(["A", "A"], "B", 0, When.Is("Near"))
                .GoFromAny("C", 0, When.Is("Far"))
                .Go(["B", "C"], "A", 0, When.Is("Back"))
                .Go(["C"], "B", 0, When.Is("Near"));
            var animator = Rig(layer);
            animator.Play(from);
            foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
                animator.SetBool(flag, true);
            host.Step();
            Assert.Equal(expected, animator.CurrentState());
        });

    [Fact]
    public void Layers_cover_or_add_to_what_is_below_within_their_mask_and_weight() => Launch.Fresh(host =>
    {
        // This clip moves both arms, so the mask of the covering layer has something to hold back
        // on the left.
        var both = At(10).Move("arm_l", _ => new Vector3(10, 0, 0));
        var animator = Rig(
            new AnimatorLayer(new AnimatorState("Base", At(2))),
            new AnimatorLayer(new AnimatorState("Cover", both)) { Mask = new HashSet<string> { "arm_r" } },
            new AnimatorLayer(new AnimatorState("Add", At(100))) { Additive = true });
        animator.SetLayerWeight(1, 0.5f);
        animator.SetLayerWeight(2, 0.1f);
        host.Step(2);
        // The base gives 2, the cover at half weight brings it halfway to 10, which is 6, and the
        // added layer puts a tenth of 100 on top: 16. The left arm is outside the mask and stays
        // at 0.
        Assert.Equal((16f, 0f), (X(animator), X(animator, "arm_l")));
    });

    [Fact]
    public void Mirroring_moves_the_twin_bone_the_other_way() => Launch.Fresh(host =>
    {
        var wave = At(3).Turn("arm_r", _ => new Vector3(10, 20, 30));
        var animator = Rig(new AnimatorLayer(new AnimatorState("Wave", wave) { MirrorParameter = "Left" }));
        host.Step();
        animator.SetBool("Left", true);
        host.Run(0.5f);
        // The move of 3 on the right arm becomes -3 on the left, and the right arm goes back to
        // rest. Of the turn, the angle about x is kept and those about y and z change sign.
        Assert.Equal((0f, -3f), (X(animator), X(animator, "arm_l")));
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(10, -20, -30), animator.Bone("arm_l")!.LocalRotation), 0, 0.1f);
    });

    [Fact]
    public void An_override_plays_at_its_own_length_and_outlives_a_rebind() => Launch.Fresh(host =>
    {
        var animator = Rig(new AnimatorLayer(new AnimatorState("Reload", At(1)) { SpeedParameter = "Pace" }));
        // Overrides are found by the name of the clip they replace, and At names its clips Hold.
        // At pace 2, one second plays 2 of this clip's 4 seconds, so the bone is halfway to 8.
        animator.Override("Hold", new AnimationClip("Slow", 4).Move("arm_r", t => new Vector3(t * 8, 0, 0)));
        animator.SetFloat("Pace", 2);
        host.Run(1);
        Assert.Equal(4, X(animator), 1);

        animator.Rebind();
        // After a rebind the clip starts over and the pace is 1 again, not the 2 that was set, but
        // the override stays.
        Assert.Equal((0f, 1f, "Slow"), (X(animator), animator.GetFloat("Pace"), animator.CurrentClip()!.Name));

        // Each change of the overrides is played from the next frame on, and so is going back to the graph's own clip.
        animator.Override("Hold", new AnimationClip("Quick", 0.5f).Move("arm_r", t => new Vector3(t * 2, 0, 0)));
        host.Step();
        Assert.Equal("Quick", animator.CurrentClip()!.Name);
        animator.Override("Hold", null);
        host.Step();
        Assert.Equal("Hold", animator.CurrentClip()!.Name);
    });

    [Theory]
    [InlineData(false, "start,step")]
    [InlineData(true, "start,step,start,step,start")]
    public void Events_are_raised_once_in_each_play(bool loops, string expected) => Launch.Fresh(host =>
    {
        // In 2.2 seconds the loop passes its start at 0, 1 and 2 and its step at 0.5 and 1.5, five
        // events in all. Without looping there is one of each.
        var clip = new AnimationClip("Walk", 1, loops).Mark(0, "start").Mark(0.5f, "step");
        var raised = new List<string>();
        Rig(new AnimatorLayer(new AnimatorState("Walk", clip))).ClipEventRaised += mark => raised.Add(mark.Name);
        host.Run(2.2f);
        Assert.Equal(expected, string.Join(',', raised));
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void A_loop_played_for_hours_keeps_its_pace_and_its_events(double hours) => Launch.Fresh(host =>
    {
        var sway = new AnimationClip("Sway", 1, loops: true).Move("arm_r", t => new Vector3(t * 10, 0, 0)).Mark(0.5f, "step");
        var animator = Rig(new AnimatorLayer(new AnimatorState("Sway", sway)));
        var raised = 0;
        animator.ClipEventRaised += _ => raised++;
        host.Step();
        host.Age(hours);

        // Events from before, or from the ageing itself, don't count; only the 120 frames that
        // follow do.
        raised = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = X(animator);
            host.Step();
            // Adding 10 before the remainder carries the step over the seam of the loop: from 9.9
            // to 0.067 is -9.833, which becomes 0.167, the same as within the loop.
            Assert.Equal(10f / 60, (X(animator) - before + 10) % 10, 0.005f);
        }

        // 120 frames are two seconds, and so two rounds of the loop with one step in each.
        Assert.Equal(2, raised);
    });

    [Fact]
    public void A_paused_animator_still_undoes_what_was_added_to_its_pose() => Launch.Fresh(host =>
    {
        var animator = Rig(new AnimatorLayer(new AnimatorState("Hold", At(1))));
        Time.Scale = 0;
        // Code may push a bone after the animator has posed it. If a pause kept the pose from
        // being written again, such a push would stay, and one made each frame would pile up.
        animator.Bone("arm_r")!.LocalPosition += Vector3.UnitX * 5;
        host.Step();
        Assert.Equal((1f, 0f), (X(animator), animator.NormalizedTime()));
    });

    [Theory]
    [InlineData(0.5f, -1f, 0.7f, 0f)]
    [InlineData(0f, 0f, 5f, 3f)]
    public void A_limb_reaches_its_target_or_points_at_it(float x, float y, float z, float gap) => Launch.Fresh(_ =>
    {
        // Both parts of the limb are 1 long, so it reaches 2 from the origin. The first target is
        // about 1.3 away and is met; the second is 5 away, which leaves a gap of 3.
        var tip = new SceneObject().Child("elbow", new Vector3(0, -0.8f, -0.6f)).Child("hand", new Vector3(0, -0.8f, 0.6f)).Transform;
        Limb.Reach(tip, new Vector3(x, y, z));
        Assert.Equal(gap, Vector3.Distance(tip.Position, new Vector3(x, y, z)), 2);
    });

    [Fact]
    public void Parameters_named_on_many_threads_at_once_each_keep_one_number_of_their_own() => Launch.Fresh(_ =>
    {
        var names = Enumerable.Range(0, 400).Select(i => $"Parameter {i}").ToArray();
        var given = new ConcurrentBag<(string Name, int Id)>();
        Parallel.For(0, 8, thread =>
        {
            // Half of the runs go backwards, so that different new names are asked for at the same
            // time.
            foreach (var name in thread % 2 == 0 ? names : names.Reverse())
                given.Add((name, Animator.Id(name)));
        });

        Assert.All(given, pair => Assert.Equal(Animator.Id(pair.Name), pair.Id));
        // Equal numbers for equal names are not enough: two names sharing one would overwrite each
        // other's values.
        Assert.Equal(names.Length, names.Select(Animator.Id).Distinct().Count());
    });

    [Fact]
    public void A_first_pose_makes_room_for_the_channels_of_its_clip_at_once() => Launch.Fresh(_ =>
    {
        var bones = Enumerable.Range(0, 19).Select(bone => $"bone {bone}").ToArray();
        var clip = bones.Aggregate(new AnimationClip("Hold", 1), (held, bone) => held.Move(bone, _ => Vector3.One));
        // A first animator takes the one-time costs, such as compiling and static data, so that
        // the measured one shows only its own.
        Rigged().Step(0.01f);

        var animator = Rigged();
        // The body is already built, and the count is for this thread alone, so what other threads
        // allocate doesn't disturb it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        animator.Step(0.01f);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(Vector3.One, animator.Bone("bone 18")!.LocalPosition);
        // Its slots and their index, each made once, rather than grown by steps from four.
        Assert.InRange(allocated, 0, 5000);

        Animator Rigged()
        {
            var body = new SceneObject();
            foreach (var bone in bones)
                body.Child(bone);
            return body.Add(new Animator { Graph = new AnimatorGraph(new AnimatorLayer(new AnimatorState("Hold", clip))) });
        }
    });

    private static AnimationClip At(float x) => new AnimationClip("Hold", 1).Move("arm_r", _ => new Vector3(x, 0, 0));

    private static float X(Animator animator, string bone = "arm_r") => animator.Bone(bone)!.LocalPosition.X;

    /// <summary>
    /// The bones are in place before the animator is added, so it can find them by name. Both rest
    /// at zero, which the tests rely on for a bone that nothing moves.
    /// </summary>
    private static Animator Rig(params AnimatorLayer[] layers)
    {
        var body = new SceneObject();
        body.Child("arm_l");
        body.Child("arm_r");
        return body.Add(new Animator { Graph = new AnimatorGraph(layers) });
    }
}
