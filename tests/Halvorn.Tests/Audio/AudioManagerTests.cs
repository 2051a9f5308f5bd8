/*
 * Checks how sounds are limited, timed, reused and released, how mixer volumes survive in the
 * preferences, and when haptic feedback reaches a device. Each test body runs inside Launch.Fresh
 * and moves time on through host.Step or host.Run. Install puts a manager holding the given sounds
 * into the scene, and the static AudioManager calls then act on it. Clips supplies three
 * one-second clips, so a run of 1.2 seconds outlasts an undelayed sound. Buzzer takes the place of
 * a haptic device and records what it is told to play.
 */
using static Halvorn.AudioObject;

namespace Halvorn.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Sequence mode hands out clips a, b and c in turn, so the clip names show which plays survive
    /// a limit of two. On the third play RemoveFirst ends a, RemoveLast ends b, RemoveCurrent
    /// refuses c, and None ignores the count.
    /// </summary>
    [Theory]
    [InlineData(InstanceLimitation.RemoveFirst, true, "b c")]
    [InlineData(InstanceLimitation.RemoveLast, true, "a c")]
    [InlineData(InstanceLimitation.RemoveCurrent, false, "a b")]
    [InlineData(InstanceLimitation.None, true, "a b c")]
    public void The_limit_decides_which_play_gives_way(InstanceLimitation limit, bool thirdPlays, string playing) => Launch.Fresh(host =>
    {
        Install(new AudioObject
        {
            id = "Bell", clips = Clips(), noRepeat = NoRepeatMode.Sequence, instanceLimitiation = limit,
            instanceMaxCount = 2
        });
        // Select is lazy, so the three plays happen while the assertion enumerates them, before
        // the step below.
        Assert.Equal([true, true, thirdPlays], Enumerable.Range(0, 3).Select(_ => AudioManager.PlayAudioEvent("Bell", Vector3.Zero)));
        host.Step();
        Assert.Equal(playing, string.Join(' ', Scenes.FindAll<AudioSource>().Select(source => source.clip)));
    });

    /// <summary>
    /// The half-second delay and the one-second clip need 1.5 seconds of unpaused time. The three
    /// seconds spent disabled do not count, so the source still plays after 1.4 seconds and is gone
    /// after 1.6. A time scale of zero must not hold any of this up.
    /// </summary>
    [Fact]
    public void A_play_lasts_through_its_delay_and_a_pause_whatever_the_time_scale_and_is_then_cleared_away() => Launch.Fresh(host =>
    {
        Install(new AudioObject { id = "Bell", clips = Clips() });
        Time.Scale = 0;
        AudioManager.PlayAudioEvent("Bell", Vector3.Zero, AudioParameter.Delay(0.5f));
        AudioManager.Instance.DisableAudio();
        host.Run(3);
        AudioManager.Instance.EnableAudio();
        host.Run(1.4f);
        Assert.True(Scenes.Find<AudioSource>()!.IsPlaying);
        host.Run(0.2f);
        Assert.Null(Scenes.Find<AudioSource>());
    });

    /// <summary>
    /// A loop does not end by itself, so with a limit of one the second play is refused until the
    /// first object is destroyed. The destroyed loop must free its place at once, with no step in
    /// between, and stopping it afterwards reports false because nothing is left to stop.
    /// </summary>
    [Fact]
    public void A_loop_destroyed_with_its_object_no_longer_counts() => Launch.Fresh(_ =>
    {
        Install(new AudioObject
        {
            id = "Engine", clips = Clips(), loop = true, instanceLimitiation = InstanceLimitation.RemoveCurrent,
            instanceMaxCount = 1
        });
        var (first, second) = (new SceneObject().Transform, new SceneObject().Transform);
        Assert.True(AudioManager.PlayAudioEvent("Engine", first));
        Assert.False(AudioManager.PlayAudioEvent("Engine", second));
        first.Owner.DestroyNow();
        Assert.True(AudioManager.PlayAudioEvent("Engine", second));
        Assert.False(AudioManager.StopAudioEvent("Engine", first, null));
        Assert.True(AudioManager.StopAudioEvent("Engine", second, null));
    });

    /// <summary>
    /// The source belongs to the caller, so the manager must leave it alive when the sound ends.
    /// Two plays on one source still give a single end event, yet both instances have to leave the
    /// list.
    /// </summary>
    [Fact]
    public void A_callers_source_played_on_twice_frees_both_places_when_it_ends() => Launch.Fresh(host =>
    {
        Install(new AudioObject { id = "Bell", clips = Clips(), instanceLimitiation = InstanceLimitation.RemoveCurrent });
        var source = new SceneObject().Add<AudioSource>();
        var ends = 0;
        source.Owner.Add<AudioSourceListener>().OnSourceEndPlay += _ => ends++;
        AudioManager.PlayAudioEvent("Bell", source);
        AudioManager.PlayAudioEvent("Bell", source);
        host.Run(1.2f);

        Assert.Empty(AudioManager.Instance.GetInstances(AudioManager.Instance.GetAudioObject("Bell")!));
        Assert.Equal((true, 1), (source.IsAlive(), ends));
    });

    /// <summary>
    /// A source played at a position is put to sleep and reused, while one that followed a
    /// transform is destroyed. A reused source must carry nothing over from its last sound: the
    /// minDistance of 7 set here has to be back at 1.
    /// </summary>
    [Fact]
    public void A_played_out_source_sleeps_until_the_next_sound_takes_it_afresh_and_one_that_followed_a_transform_goes() =>
        Launch.Fresh(host =>
        {
            Install(new AudioObject { id = "Bell", clips = Clips() });
            AudioManager.PlayAudioEvent("Bell", new Vector3(1, 2, 3));
            var first = Scenes.Find<AudioSource>()!;
            first.minDistance = 7;
            host.Run(1.2f);
            // Find skips the sleeping source. It still exists, as the includeInactive search at
            // the end shows.
            Assert.Null(Scenes.Find<AudioSource>());

            AudioManager.PlayAudioEvent("Bell", new Vector3(4, 5, 6));
            var again = Scenes.Find<AudioSource>()!;
            Assert.Same(first, again);
            Assert.Equal((new Vector3(4, 5, 6), 1f, true), (again.Transform.Position, again.minDistance, again.IsPlaying));

            AudioManager.PlayAudioEvent("Bell", new SceneObject().Transform);
            var follower = Scenes.FindAll<AudioSource>().Single(source => source != again);
            host.Run(1.2f);
            Assert.False(follower.IsAlive());
            // Two sources were made in total, and the sleeping one is what remains.
            Assert.Equal([again], Scenes.FindAll<AudioSource>(includeInactive: true));
        });

    /// <summary>
    /// The first round warms up the code, since compiling and first-use set-up may allocate. The
    /// assertion reads the last round alone.
    /// </summary>
    [Fact]
    public void Releasing_a_source_frees_every_place_it_holds_without_allocating() => Launch.Fresh(_ =>
    {
        Install(new AudioObject { id = "Bell", clips = Clips() });
        var allocated = new List<long>();
        foreach (var round in new[] { "warm", "steady" })
        {
            var source = new SceneObject(round).Add<AudioSource>();
            AudioManager.PlayAudioEvent("Bell", source);
            AudioManager.PlayAudioEvent("Bell", source);
            var before = GC.GetAllocatedBytesForCurrentThread();
            AudioManager.Instance.ReleaseSource(source);
            // The difference is worked out before Add runs, so growth of the list itself is not
            // measured.
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.False(source.IsPlaying);
        }

        // Covers both rounds: none of the four plays may leave an instance behind.
        Assert.Empty(AudioManager.Instance.GetInstances(AudioManager.Instance.GetAudioObject("Bell")!));
        Assert.Equal(0, allocated[^1]);
    });

    /// <summary>
    /// A stored value in range is kept. One below -80 is raised to -80, while 900 and NaN fall back
    /// to the -6 that the mixer group starts with.
    /// </summary>
    [Theory]
    [InlineData(-80, -80)]
    [InlineData(-12, -12)]
    [InlineData(900, -6)]
    [InlineData(float.NaN, -6)]
    [InlineData(-200, -80)]
    [InlineData(float.NegativeInfinity, -80)]
    public void A_stored_volume_is_restored_unless_it_is_damaged(float stored, float expected) => Launch.Fresh(host =>
    {
        Preferences.SetFloat("Audio_Mixer_Music", stored);
        var mixer = new AudioMixer(new AudioMixerGroup("Music", -6));
        new SceneObject().Add(new AudioManager { audioMixer = mixer, mixerParameters = [new() { name = "Music" }] });
        host.Step();

        Assert.Equal(expected, mixer.Get("Music"));
        // The parameter is declared without a type, so default finds it. It counts as enabled
        // unless its volume equals DisabledMixerValue.
        Assert.Equal(expected != AudioManager.DisabledMixerValue, AudioManager.Instance.IsMixerParameterEnabled(default));
        // The repaired value must also replace the damaged one in the preferences, or the next
        // start would read the damage again.
        Assert.Equal(expected, Preferences.GetFloat("Audio_Mixer_Music"));
    });

    [Fact]
    public void A_manager_made_again_after_another_is_destroyed_keeps_the_stored_volume() => Launch.Fresh(host =>
    {
        Assets.Put("Debug/DebugLogData", new DebugLogData { enabled = true });
        // The first round starts at -6 and switches the music off. The second manager must
        // therefore start at the disabled value, and switching the music on again must leave -6
        // stored, not the disabled value.
        foreach (var isOn in new[] { false, true })
        {
            // No manager exists in the first round. Later the old one must be gone before the new
            // one is added, because a singleton rejects a second instance.
            if (AudioManager.IsValid())
                AudioManager.Instance.Owner.DestroyNow();

            var mixer = new AudioMixer(new AudioMixerGroup("Music", -6));
            new SceneObject().Add(new AudioManager
            {
                audioMixer = mixer, mixerParameters = [new() { name = "Music", type = AudioManager.MixerParameterType.MusicVolume }]
            });
            host.Step();

            Assert.Equal(isOn ? AudioManager.DisabledMixerValue : -6, mixer.Get("Music"));
            AudioManager.Instance.SetMixerParamEnabled(AudioManager.MixerParameterType.MusicVolume, isOn);
        }

        Assert.Equal(-6, Preferences.GetFloat("Audio_Mixer_Music"));
    });

    /// <summary>
    /// With three clips and a memory of two, each pick is forced to be the clip not heard in the
    /// last two. Thirty picks give 28 overlapping runs of three, and each run must hold three
    /// different clips. The second "Cry" has no clips and is reported as an error.
    /// </summary>
    [Fact]
    public void Recent_clips_are_not_repeated_and_a_repeated_id_keeps_the_first() => Launch.Fresh(host =>
    {
        Install(new AudioObject { id = "Cry", clips = Clips(), noRepeat = NoRepeatMode.NoRepeat, noRepeatBufferCount = 2 },
            new() { id = "Cry" });
        host.ExpectError("Cry");
        var picks = Enumerable.Range(0, 30).Select(_ => AudioManager.Instance.GetAudioObject("Cry")!.GetClip()).ToArray();
        Assert.All(Enumerable.Range(0, 28), i => Assert.Equal(3, picks[i..(i + 3)].Distinct().Count()));
    });

    /// <summary>
    /// Success is sent while haptics are off and must not reach the device at all. Without a device
    /// nothing is felt, and HapticsEnabled stays false even after being set to true.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { HapticsManager.EHapticFeedback.ImpactHeavy, HapticsManager.EHapticFeedback.Failure })]
    [InlineData(false, new HapticsManager.EHapticFeedback[0])]
    public void Haptics_reach_a_device_only_while_switched_on(bool hasDevice, HapticsManager.EHapticFeedback[] felt) => Launch.Fresh(_ =>
    {
        var device = new Buzzer();
        if (hasDevice)
            App.Host.Provide<IHapticDevice>(device);

        HapticsManager.TriggerFeedback(HapticsManager.EHapticFeedback.ImpactHeavy);
        GlobalGameEvents.DispatchEvent(GlobalEvent.Settings.SwitchOffHaptics);
        HapticsManager.TriggerFeedback(HapticsManager.EHapticFeedback.Success);
        HapticsManager.Instance.SetHapticsEnabled(true);
        HapticsManager.TriggerFeedback(HapticsManager.EHapticFeedback.Failure);
        Assert.Equal(felt, device.Felt);
        Assert.Equal(hasDevice, HapticsManager.Instance.HapticsEnabled);
    });

    /// <summary>
    /// One click and two toggle changes make three buzzes. The object named Bare has no Button,
    /// which must give one error and not an exception.
    /// </summary>
    [Fact]
    public void A_button_buzzes_when_clicked_and_a_toggle_both_ways() => Launch.Fresh(host =>
    {
        var device = new Buzzer();
        App.Host.Provide<IHapticDevice>(device);
        new SceneObject().Add<HapticsManager>();
        // HapticsButton is added before the Button it depends on, so it cannot find that Button at
        // the moment it is added.
        var button = RectTransform.Create("Button").Owner.Add<HapticsButton>().Owner.Add<Button>();
        var toggle = new SceneObject().Add<HapticsToggle>().Owner.Add<PlainToggle>();
        new SceneObject("Bare").Add<HapticsButton>();
        host.Step();

        button.Click();
        toggle.OnSwitchState(true);
        toggle.OnSwitchState(false);

        Assert.Equal(3, device.Felt.Count);
        Assert.Equal(1, host.ExpectError("There is no button linked"));
    });

    /// <summary>
    /// Gives fresh clips named a, b and c, each one second long and without samples.
    /// </summary>
    private static AudioClip[] Clips() => [.. "abc".Select(name => new AudioClip($"{name}", 1, () => []))];

    /// <summary>
    /// Creates the manager with one container of sounds. The nested initializer for audioObjects
    /// fills the object that the audio data already holds and does not create one, so that member
    /// must not start as null.
    /// </summary>
    private static void Install(params List<AudioObject> sounds)
    {
        Assets.Put("Debug/DebugLogData", new DebugLogData { enabled = true });
        new SceneObject().Add(new AudioManager { audioData = new() { audioObjects = { containers = [new() { values = sounds }] } } });
    }

    private sealed class PlainToggle : IToggle;

    private sealed class Buzzer : IHapticDevice
    {
        public List<HapticsManager.EHapticFeedback> Felt { get; } = [];

        public bool IsEnabled { private get; set; }

        /// <summary>
        /// Records None when played while disabled. A manager that called Play without enabling the
        /// device first would thus show up in the list that the tests compare.
        /// </summary>
        public void Play(HapticsManager.EHapticFeedback feedback) => Felt.Add(IsEnabled ? feedback : HapticsManager.EHapticFeedback.None);
    }
}
