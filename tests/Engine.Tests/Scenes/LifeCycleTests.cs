/*
 * Tests how scenes, objects and behaviours come to life, run through frames and are destroyed,
 * mostly by the order in which their hooks are called. A test body runs inside Launch.Fresh, which
 * hands it a host whose Step and Run move the frames on. Probe behaviours and Note routines write
 * lines to one shared list. Heard joins those lines and empties the list, so an assertion sees
 * only what came since the call before it. An error that gets logged fails the launch unless the
 * body claims it with ExpectError.
 */
using System.Security.Cryptography;

namespace Engine.Tests;

public sealed class LifeCycleTests
{
    private static readonly List<string> heard = [];

    /// <summary>
    /// The early probe wakes before its parent's probe, although it was added later, because of its
    /// wake order of -1. The disabled probe wakes too, but gets no enable, start or frame. Within
    /// the step, both starts come before the first frame call, and both frame calls before the
    /// first late one.
    /// </summary>
    [Fact]
    public void A_scene_is_attached_whole_then_wakes_by_order_then_starts_in_that_order() => Launch.Fresh(host =>
    {
        Scenes.Define("Street", () =>
        {
            var root = new SceneObject("plain").Add<Probe>();
            new SceneObject("early", root.Transform).Add<EarlyProbe>();
            new SceneObject("off").Add(new Probe { Enabled = false });
            // The recipe is still running here, so an empty list shows that adding components to
            // an unfinished scene wakes nothing.
            Assert.Empty(heard);
        });

        Scenes.Load("Street");
        Assert.Equal("early wake, early enable, plain wake, plain enable, off wake", Heard());
        host.Step();
        Assert.Equal("early start, plain start, early frame, plain frame, early late, plain late", Heard());
    });

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_goes_on_at_time_scale_zero() => Launch.Fresh(host =>
    {
        var probe = new SceneObject("a").Add<Probe>();
        // Gets the wake, enable and start lines out of the way, so that the step compared below is
        // an ordinary frame.
        host.Step();
        foreach (var phase in Enum.GetValues<FramePhase>())
            FrameLoop.Hook(phase, () => heard.Add($"{phase}"));
        probe.StartRoutine(Note("routine", Wait.Frame));
        probe.StartRoutine(Note("end of frame", Wait.EndOfFrame));
        probe.StartRoutine(Note("fixed", Wait.FixedStep));
        // Destroy waits for the end of the frame: in the next step the probe still gets its frame
        // and late calls and its routines still resume, and only then come disable and destroy.
        probe.Destroy();
        Heard();

        host.Step();
        Assert.Equal(
            "Input, fixed, a frame, routine, Motion, Poses, a late, Bodies, Cameras, Effects, Layout, Draw, "
            + "end of frame, a disable, a destroy",
            Heard());

        // At scale zero three steps still give three frames, but no fixed step, so the routine
        // waiting for one adds nothing. The phase hooks are still in place and fill the list too,
        // hence the search for single lines.
        Time.Scale = 0;
        new SceneObject("b").Add<Probe>().StartRoutine(Note("fixed", Wait.FixedStep));
        host.Step(3);
        Assert.Equal(3, heard.Count(line => line == "b frame"));
        Assert.DoesNotContain("fixed", heard);
    });

    [Fact]
    public void A_copy_wakes_inside_the_call_already_in_place_and_the_prototype_never_does() => Launch.Fresh(host =>
    {
        var template = new Template<Probe>("Lamp", () => new SceneObject("lamp").Add<Probe>());
        // The prototype belongs to no scene. That is why the step stays silent, and why even a
        // search that includes inactive objects finds the copy alone.
        Assert.Null(template.Prototype.Owner.Scene);
        host.Step();
        Assert.Equal("", Heard());

        var copy = template.Copy(new(1, 2, 3), Quaternion.Identity);
        Assert.Equal("lamp wake, lamp enable", Heard());
        // WokeAt is taken from the transform inside OnWake, so this holds only if Copy sets the
        // pose before it wakes the copy.
        Assert.Equal(new(1, 2, 3), copy.WokeAt);
        Assert.Same(copy, Assert.Single(Scenes.FindAll<Probe>(includeInactive: true)));
    });

    [Fact]
    public void A_search_goes_through_the_scenes_as_loaded_then_the_lasting_one_and_passes_over_what_is_off() => Launch.Fresh(host =>
    {
        Scenes.Define("First", () =>
        {
            var off = new SceneObject("off");
            off.SetActive(false);
            new SceneObject("hidden", off.Transform).Add<Probe>();
            new SceneObject("first").Add<Probe>();
        });
        Scenes.Define("Second", () => new SceneObject("second").Add<Probe>());
        Scenes.Load("First");
        Scenes.Load("Second", SceneMode.Additive);
        new SceneObject("lasting").Add<Probe>().Owner.MakePersistent();

        Assert.Equal("first", Scenes.Find<Probe>()!.Owner.Name);
        // The hidden probe is inactive only through its parent, and comes first because that
        // parent was made before the object named first.
        Assert.Equal("hidden", Scenes.Find<Probe>(includeInactive: true)!.Owner.Name);
        Assert.Equal("first second lasting", string.Join(' ', Scenes.FindAll<Probe>().Select(probe => probe.Owner.Name)));
        Assert.Equal(4, Scenes.FindAll<Probe>(includeInactive: true).Count);
        Assert.Null(Scenes.Find<EarlyProbe>());
    });

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_updates_once_however_it_is_toggled() => Launch.Fresh(host =>
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = new SceneObject("a", parent.Transform).Add<Probe>();
        host.Step();
        Assert.Null(Scenes.Find<Probe>());
        Assert.Equal("", Heard());

        parent.SetActive(true);
        host.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();
        // Wake and start come once. Switching the probe off and on adds a disable and an enable,
        // and the single frame line after them shows that it was not entered for updates twice.
        Assert.Equal("a wake, a enable, a start, a frame, a late, a disable, a enable, a frame, a late", Heard());
    });

    [Fact]
    public void An_exception_ends_only_its_call() => Launch.Fresh(host =>
    {
        new SceneObject("thrower").Add<Thrower>();
        new SceneObject("a").Add<Probe>();
        host.Step(2);
        // ExpectError gives the number of matching errors. Two in two steps mean that the thrower
        // is still called after its first exception, while the other probe keeps its own frames.
        Assert.Equal(2, host.ExpectError("jammed"));
        Assert.Equal(2, heard.Count(line => line == "a frame"));
    });

    [Fact]
    public void A_held_load_waits_and_the_old_scene_is_destroyed_before_the_new_one_wakes() => Launch.Fresh(host =>
    {
        Scenes.Define("Next", () => new SceneObject("new").Add<Probe>());
        var old = new SceneObject("old").Add(new Probe { Enabled = false });
        var kept = new SceneObject("kept", old.Transform);
        // This takes the object out from under its parent, which is about to be destroyed with the
        // old scene and would take its children along.
        kept.MakePersistent();
        Heard();

        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        host.Step(3);
        // While activation is held back, progress stops at 0.9 and the load does not count as
        // done.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        host.Step();
        Assert.StartsWith("old destroy, new wake", Heard());
        Assert.False(old.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.Equal("Next", new SceneObject().Scene!.Name);
    });

    [Fact]
    public void A_package_scene_is_done_before_it_is_activated_and_wakes_only_then() => Launch.Fresh(host =>
    {
        var content = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content")).FullName;
        var scene = "yard"u8.ToArray();
        Directory.CreateDirectory(Path.Combine(content, "packages"));
        File.WriteAllBytes(Path.Combine(content, "packages", "Yard.scene"), scene);
        // An index line holds the SHA-256 of the file in hex, its length in bytes, here 4, and its
        // name. Hash and length come from the same array that was written, so the entry matches
        // the file.
        File.WriteAllText(Path.Combine(content, "packages.txt"), $"{Convert.ToHexString(SHA256.HashData(scene))} {scene.Length} Yard.scene\n");
        App.Host.ContentFolder = content;
        // The reader turns the text of the file into a recipe. Here the text becomes the object's
        // name, which is where the later "yard wake" comes from.
        Packages.SceneReader = (_, text) => () => new SceneObject(text).Add<Probe>();

        // Read on the thread pool from the call, each is answered, either way, by the next frame.
        var (read, missing) = (Packages.LoadScene("Yard"), Packages.LoadScene("Shed"));
        Assert.False(read.IsDone || missing.IsDone);
        host.Step();
        Assert.Equal((1, true, ""), (read.Progress, read.IsDone, Heard()));
        Assert.Null(read.Result!.Scene);
        Assert.Equal(PackageStatus.Failed, missing.Status);
        Assert.IsType<InvalidDataException>(missing.Error);

        // Activate only asks for the scene: it is built and woken by the next step, not within
        // this call.
        var activation = read.Result.Activate(SceneMode.Additive);
        Assert.Equal("", Heard());
        host.Step();
        Assert.Equal(("Yard", true), (activation.Scene?.Name, activation.IsDone));
        Assert.StartsWith("yard wake", Heard());
    });

    [Fact]
    public void Routines_start_at_once_resume_with_their_child_and_end_with_their_object() => Launch.Fresh(host =>
    {
        // The disabled probe keeps its own hooks silent, and shows that a routine needs no enabled
        // component to run.
        var owner = new SceneObject("a").Add(new Probe { Enabled = false });
        Heard();
        owner.StartRoutine(Parent());
        Assert.Equal("parent begins", Heard());
        // Half a second at 1/60 of a second per step is due on step 30. Nothing is heard for 29
        // steps, and then the child ends and its waiting parent resumes within the same step.
        host.Step(29);
        Assert.Equal("", Heard());
        host.Step();
        Assert.Equal("child, parent resumes", Heard());

        Time.Scale = 0;
        owner.StartRoutine(Note("game time", Wait.Seconds(0.1f)));
        owner.StartRoutine(Note("real time", Wait.RealSeconds(0.1f)));
        host.Run(1);
        Assert.Equal("real time", Heard());

        // Switching the object off ends its routines for good. The one on game time was still
        // pending at scale zero, and stays silent even though a full second of game time follows.
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        Time.Scale = 1;
        host.Run(1);
        Assert.Equal("", Heard());

        IEnumerator<Wait> Parent()
        {
            heard.Add("parent begins");
            yield return Wait.For(owner.StartRoutine(Note("child", Wait.Seconds(0.5f))));
            heard.Add("parent resumes");
        }
    });

    /// <summary>A frame that comes seconds after the last, as after the process was stopped, leaps no further on real time than a slow one.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(5, 0.25f)]
    [InlineData(60, 0.25f)]
    public void A_frozen_stretch_counts_on_the_real_clock_as_a_short_pause(float gap, float counted) => Launch.Fresh(host =>
    {
        var owner = new SceneObject("a").Add<Probe>();
        host.Step();
        Heard();
        owner.StartRoutine(Note("a real second", Wait.RealSeconds(1)));
        var before = Time.PreciseUnscaledElapsed;
        // At most 0.25 seconds of a frame are counted. After a gap of 5 the routine still has 0.75
        // of its second to wait, and the ordinary frames that follow complete it.
        host.FrameTime = gap;
        host.Step();

        Assert.Equal(counted, Time.UnscaledDelta, 1e-4f);
        Assert.Equal(counted, Time.PreciseUnscaledElapsed - before, 1e-4);
        Assert.DoesNotContain("a real second", Heard());
        host.FrameTime = 1f / 60;
        host.Run(1);
        Assert.Contains("a real second", Heard());
    });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Launch.Fresh(host =>
    {
        for (var i = 0; i < 100; i++)
            new SceneObject().Add<Spinner>().StartRoutine(Forever());
        // The first frames bring the starts and may allocate, so they are run before the measuring
        // begins.
        host.Step(5);

        // The waits of 0.05 seconds come due about every third frame, so the 50 measured frames
        // cover resumed routines as well as updates and moved transforms.
        Assert.Equal(0, Allocations.Steady(() =>
        {
            for (var i = 0; i < 50; i++)
                FrameLoop.Run(host.FrameTime);
        }));

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    });

    [Fact]
    public void A_launch_fails_on_an_error_that_it_did_not_expect()
    {
        // The error is logged but not claimed, so the launch throws with its text. Other tests
        // lean on this: a stray error fails them without an assertion of their own.
        var failure = Assert.Throws<InvalidOperationException>(() => Launch.Fresh(_ => Journal.Error("Out of oil")));
        Assert.Contains("Out of oil", failure.Message);
    }

    [Fact]
    public void A_mistake_outside_a_hook_ends_neither_the_frame_nor_the_other_listeners() => Launch.Fresh(host =>
    {
        var probe = new SceneObject("a").Add(new Probe { Enabled = false });
        probe.Transform.Destroy();
        probe.Destroy();
        host.Step();
        host.ExpectError("only with its object");

        // The throwing listener is added first. Invoking a delegate plainly would stop there, so
        // hearing the second listener shows that each one is called by itself.
        Screen.Resized += () => throw new InvalidOperationException("jammed");
        Screen.Resized += () => heard.Add("resized");
        App.PauseChanged += _ => throw new InvalidOperationException("jammed");
        App.PauseChanged += _ => heard.Add("paused");
        Screen.Resize(270, 480);
        App.SetPaused(true);
        Assert.Equal(2, host.ExpectError("jammed"));
        Assert.Equal("a wake, a destroy, resized, paused", Heard());
    });

    [Fact]
    public void Nothing_lives_on_under_a_destroyed_object_and_nothing_dead_joins_a_living_one() => Launch.Fresh(host =>
    {
        var (wreck, yard) = (new SceneObject("wreck"), new SceneObject("yard"));
        var wheel = wreck.Child("wheel");
        wreck.DestroyNow();

        // Calls on a destroyed object neither throw nor return null. What they create is dead as
        // well, and moving the dead wheel or making it persistent leaves the living side
        // unchanged.
        var straggler = wreck.Child("straggler").Add<Probe>();
        wheel.Transform.SetParent(yard.Transform);
        wheel.MakePersistent();
        host.Step();

        Assert.False(straggler.IsAlive());
        Assert.False(wreck.Add<Probe>().IsAlive());
        Assert.Equal(0, yard.Transform.Children.Length);
        Assert.Empty(Scenes.Persistent.Roots);
    });

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_time_scale_that_would_spoil_the_clock_is_refused(float scale) => Launch.Fresh(_ =>
    {
        // NaN needs a case of its own, because comparisons such as a test for less than zero are
        // false for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.Scale = scale);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.FixedStep = scale);
    });

    [Fact]
    public void An_additive_scene_comes_and_goes_beside_the_active_one_and_a_failed_load_still_completes() => Launch.Fresh(host =>
    {
        var first = Scenes.Load("First", () => { });
        var broken = Scenes.LoadAsync("Broken", () => throw new InvalidOperationException("jammed"), SceneMode.Additive);
        var load = Scenes.LoadAsync("Second", () => new SceneObject("a").Add(new Probe { Enabled = false }), SceneMode.Additive);
        host.Step();
        host.ExpectError("jammed");
        // A recipe that throws still completes its load, with an error and no scene, so a caller
        // waiting for IsDone is let go.
        Assert.True(broken is { IsDone: true, Scene: null, Error: not null });
        Assert.Equal([first, load.Scene!], Scenes.Loaded);
        Assert.Same(first, new SceneObject().Scene);

        // Unloading waits for the frame: up to here the probe has only woken, and its destroy line
        // comes with the step.
        Scenes.UnloadAsync(load.Scene!);
        Assert.Equal("a wake", Heard());
        host.Step();
        Assert.Equal("a destroy", Heard());
        Assert.Equal([first], Scenes.Loaded);
    });

    [Fact]
    public void Notices_come_once_each_and_quitting_flushes_what_the_last_destroy_saves()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(_ =>
        {
            new SceneObject().Add<Diarist>().Owner.MakePersistent();
            App.SetFocus(false);
            App.SetPaused(true);
            App.SetPaused(true);
        }, data);

        Assert.Equal("focus False, pause True, quit, destroy", Launch.Fresh(_ => Preferences.GetString("diary"), data));
    }

    /// <summary>
    /// A routine runs to its first wait as soon as it is started, so the line is added only when
    /// that wait is over and marks the moment it ended.
    /// </summary>
    private static IEnumerator<Wait> Note(string line, Wait after)
    {
        yield return after;
        heard.Add(line);
    }

    /// <summary>
    /// Reading empties the list, so tests also call this with the result ignored, to drop the lines
    /// that their setup caused.
    /// </summary>
    private static string Heard()
    {
        var lines = string.Join(", ", heard);
        heard.Clear();
        return lines;
    }

    private class Probe : Behaviour
    {
        public Vector3 WokeAt { get; private set; }

        protected override void OnWake()
        {
            WokeAt = Transform.Position;
            Hear("wake");
        }

        protected override void OnEnable() => Hear("enable");

        protected override void OnStart() => Hear("start");

        protected override void OnFrame() => Hear("frame");

        protected override void OnLateFrame() => Hear("late");

        protected override void OnDisable() => Hear("disable");

        protected override void OnDestroy() => Hear("destroy");

        private void Hear(string hook) => heard.Add($"{Owner.Name} {hook}");
    }

    /// <summary>
    /// The order of -1 puts this ahead of a plain Probe in start, frame and late calls as well as
    /// in waking.
    /// </summary>
    [WakeOrder(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class Thrower : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("jammed");
    }

    private sealed class Diarist : Behaviour
    {
        protected override void OnFocus(bool focused) => heard.Add($"focus {focused}");

        protected override void OnPause(bool paused) => heard.Add($"pause {paused}");

        protected override void OnQuit() => heard.Add("quit");

        /// <summary>
        /// The diary holds the lines up to "quit" and then the word "destroy". Finding it in the
        /// next launch shows that OnDestroy ran after OnQuit and before the preferences were last
        /// written.
        /// </summary>
        protected override void OnDestroy() => Preferences.SetString("diary", $"{Heard()}, destroy");
    }

    private sealed class Spinner : Behaviour
    {
        protected override void OnFrame() => Transform.Position += Transform.Forward * Time.Delta;
    }
}
