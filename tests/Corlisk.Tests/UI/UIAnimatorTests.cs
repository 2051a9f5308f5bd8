/*
 * Pins down how interface animations run over time: delays, goals, resets, queueing, interruption
 * and faulty tracks. Tests build an element with Kit, attach animations through Animate, start
 * them by name and step the host, then read the element or the list of callbacks heard. Where
 * exact frames matter, the frame time is fixed first. The last test covers material animations,
 * which have a component of their own.
 */
using Corlisk.Content;

namespace Corlisk.Tests;

public sealed class UIAnimatorTests
{
    /// <summary>
    /// With steps of 0.25 seconds, the delay of 0.5 holds the scale at 1 for two steps and the
    /// third brings it to 3 and ends it. Without a delay one step is enough, even for a duration of
    /// zero. Time.Scale is 0 throughout, so the tracks must not depend on game time.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 2)]
    [InlineData(0.5f, 0.5f, 4)]
    [InlineData(0f, 0f, 2)]
    public void A_track_spends_a_tick_on_its_delay_and_ends_on_its_curve_even_while_paused(float delay, float duration, int ticks) =>
    Launch.Fresh(host =>
    {
        var element = Kit.Group();
        var animator = Animate(element, Motion.Named("Grow").Scale(element, 1, 3, duration, delay));
        (host.FrameTime, Time.Scale) = (0.25f, 0);
        host.Step();
        var ended = false;

        animator.PlayAnimation("Grow", () => ended = true);
        host.Step(ticks - 2);
        Assert.Equal((1, false), (element.LocalScale.X, ended));
        host.Step();
        Assert.Equal((3, true), (element.LocalScale.X, ended));
    });

    /// <summary>
    /// The goal is where the track leaves the element, the rest is where resetAtEnd puts it back. A
    /// track that comes from somewhere ends at its own place, so both are 10. A quarter of a
    /// rotation gives 90 degrees.
    /// </summary>
    [Theory]
    [InlineData("come from", 10, 10)]
    [InlineData("move to", 50, 10)]
    [InlineData("move by its size", 6000, 10)]
    [InlineData("go to", -70, 10)]
    [InlineData("turn", 90, 0)]
    [InlineData("fade", 0, 1)]
    [InlineData("tint", 0.25f, 1)]
    public void Each_kind_of_track_ends_on_its_goal_or_at_rest(string kind, float goal, float rest) => Launch.Fresh(host =>
    {
        Assert.Equal(goal, Outcome(resetAtEnd: false), 0.01f);
        Assert.Equal(rest, Outcome(resetAtEnd: true), 0.01f);

        // Builds a fresh element for each run, since the first run leaves its own at the goal.
        float Outcome(bool resetAtEnd)
        {
            var element = Kit.Shape(null).Around(Anchor.Center, 10);
            var to = new Vector3(50, 0, 0);
            UIAnimationTrack track = kind switch
            {
                "come from" => new UIAnimComeFrom { startingPosition = to },
                "move to" => new UIAnimMoveTo { destination = to },
                "move by its size" =>
                    new UIAnimMoveTo { destination = to, relativeMovement = true, valuesFactorsOfTargetDimensions = true },
                "go to" => new UIAnimGoToObject { destination = Kit.Group().Around(Anchor.Center, -70) },
                "turn" => new UIAnimRotation { numberOfRotation = 0.25f },
                "fade" => new UIAnimFading { alsoFadeChildren = false },
                _ => new UIAnimColorTint { tint = Color.White.WithAlpha(0.25f) },
            };
            Animate(element, new UIAnimation("Play") { resetAtEnd = resetAtEnd }.Track(track, element, 0.1f)).PlayAnimation("Play");
            host.Run(0.2f);
            // Reads the one property that the kind of track changes: opacity, the angle around Z,
            // or the horizontal position.
            return kind is "fade" or "tint" ? element.Get<Image>().Alpha : kind == "turn" ? element.Euler.Z : element.AnchoredPosition.X;
        }
    });

    [Fact]
    public void A_spin_and_a_flash_leave_their_target_where_they_found_it() => Launch.Fresh(host =>
    {
        var emblem = Kit.Group().Turned(8);
        var factor = Kit.Title("x2", 190).Tinted(Palette.Brass);
        var animator = Animate(emblem, Motion.Named("Obtain").Spin(emblem, new(0, 2, 0), 0.5f).Flash(factor, Palette.Cream, 0.5f));
        host.FrameTime = 0.05f;

        animator.PlayAnimation("Obtain");
        // Five steps of 0.05 seconds stop halfway through the half second, where both angle and
        // colour must be away from rest.
        host.Step(5);
        var middle = (Turn(emblem.Euler.Y), factor.Get<Label>().Color);
        host.Run(0.5f);

        Assert.InRange(middle.Item1, 10, 350);
        Assert.NotEqual(Palette.Brass, middle.Color);
        Assert.Equal((0f, 8f), (Turn(emblem.Euler.Y), Turn(emblem.Euler.Z)));
        Assert.Equal(Palette.Brass, factor.Get<Label>().Color);

        // Folds an angle into 0 to 360 and rounds it. The last remainder is needed because 359.97
        // rounds to 360, which has to compare equal to 0.
        static float Turn(float degrees) => MathF.Round((degrees % 360 + 360) % 360, 1) % 360;
    });

    /// <summary>
    /// An animation without tracks ends at once, so the first callback is heard before anything
    /// slow. The last one must wait for both slow runs, 0.2 seconds each, although it has nothing
    /// to play itself.
    /// </summary>
    [Fact]
    public void The_queue_keeps_its_order_and_loses_no_callback() => Launch.Fresh(host =>
    {
        List<string> heard = [];
        var animator = Animate(Kit.Group(), Motion.Named("Slow").At(0.2f, () => heard.Add("slow")), Motion.Named("Empty"));

        animator.PlayAnimationQueud("Empty", () => heard.Add("at once"));
        animator.PlayAnimationQueud("Slow");
        animator.PlayAnimationQueud("Slow");
        animator.PlayAnimationQueud("Empty", () => heard.Add("last"));
        host.Run(1);

        Assert.Equal(["at once", "slow", "slow", "last"], heard);
    });

    /// <summary>
    /// The first run of A would raise its event at 0.2 seconds, so silence at 0.9 proves that it
    /// was dropped. The second run waits 1 second and ends at about 1.2, where it also delivers the
    /// callback given to the first, though it was started with none.
    /// </summary>
    [Fact]
    public void An_interrupted_animation_drops_its_events_and_calls_back_at_its_next_end() => Launch.Fresh(host =>
    {
        List<string> heard = [];
        var animator = Animate(Kit.Group(), Motion.Named("A").At(0.2f, () => heard.Add("event")), Motion.Named("B"));
        animator.PlayAnimation("A", () => heard.Add("callback"));
        animator.PlayAnimation("A", null, delay: 1);
        animator.PlayAnimation("B");
        host.Run(0.9f);
        Assert.Empty(heard);

        host.Run(1);
        Assert.Equal(["event", "callback"], heard);
    });

    /// <summary>
    /// The second of running while hidden must not use the animation up or lose its callback, which
    /// is due once the object is active.
    /// </summary>
    [Fact]
    public void An_animation_started_on_an_inactive_object_runs_once_it_is_shown() => Launch.Fresh(host =>
    {
        var element = Kit.Group().Hidden();
        var ended = false;
        Animate(element, Motion.Named("Open").PopIn(element).At(0.1f, () => { })).PlayAnimation("Open", () => ended = true);
        host.Run(1);
        element.Owner.SetActive(true);
        host.Run(1);
        Assert.True(ended);
    });

    [Fact]
    public void Broken_tracks_and_unknown_names_are_reported_and_harmless() => Launch.Fresh(host =>
    {
        var element = Kit.Group();
        // One track has no target, the other has a target with no image to fade.
        UIAnimationTrack[] broken = [new UIAnimScaling(), new UIAnimFading { target = element, alsoFadeChildren = false }];
        var animator = Animate(element, new UIAnimation("Broken") { animationTracks = [.. broken] });
        var ends = 0;

        // The different steps tell the callbacks apart: 1 means that the broken animation still
        // called back once and the missing one did not.
        animator.PlayAnimation("Missing", () => ends += 10);
        animator.PlayAnimation("Broken", () => ends++);
        host.Step();

        Assert.Equal(1, ends);
        host.ExpectError("No matching animation found");
        host.ExpectError("No target provided in UI Animation track");
        host.ExpectError("Can't find anything to fade");
    });

    /// <summary>
    /// The curve climbs from 0 to 4, so halfway it reads 2. Interrupting jumps to the last key, 4,
    /// instead of stopping there. The shared material staying at 0 proves that other images using
    /// it are not touched.
    /// </summary>
    [Fact]
    public void A_material_animation_works_on_a_copy_and_is_interrupted_at_its_last_key() => Launch.Fresh(host =>
    {
        var shared = new UIMaterial();
        Kit.Shape(null).As(out Image image).Add(out AdvancedUIMaterialAnimation flash);
        image.Material = shared;
        flash.matieralAnimations = [new() { floatToAnimate = UIMaterial.Flash, animationCurve = Curve.Linear(0, 4), speed = 9 }];

        flash.Play();
        host.Run(0.5f);
        Assert.Equal(2, image.Material[UIMaterial.Flash], 0.1f);
        flash.Interrupt();
        host.Step();
        Assert.Equal((4, 0), (image.Material[UIMaterial.Flash], shared[UIMaterial.Flash]));
    });

    /// <summary>
    /// Gives back the animator so that tests can start animations by name.
    /// </summary>
    private static UIAnimator Animate(RectTransform element, params UIAnimation[] animations) =>
        element.Animated(animations).Get<UIAnimator>();
}
