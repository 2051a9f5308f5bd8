using static Halvorn.AudioObject;

namespace Halvorn.Tests;

public sealed class AudioManagerTests
{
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
        Assert.Equal([true, true, thirdPlays], Enumerable.Range(0, 3).Select(_ => AudioManager.PlayAudioEvent("Bell", Vector3.Zero)));
        host.Step();
        Assert.Equal(playing, string.Join(' ', Scenes.FindAll<AudioSource>().Select(source => source.clip)));
    });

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

    [Fact]
    public void Recent_clips_are_not_repeated_and_a_repeated_id_keeps_the_first() => Launch.Fresh(host =>
    {
        Install(new AudioObject { id = "Cry", clips = Clips(), noRepeat = NoRepeatMode.NoRepeat, noRepeatBufferCount = 2 },
            new() { id = "Cry" });
        host.ExpectError("Cry");
        var picks = Enumerable.Range(0, 30).Select(_ => AudioManager.Instance.GetAudioObject("Cry")!.GetClip()).ToArray();
        Assert.All(Enumerable.Range(0, 28), i => Assert.Equal(3, picks[i..(i + 3)].Distinct().Count()));
    });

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

    private static AudioClip[] Clips() => [.. "abc".Select(name => new AudioClip($"{name}", 1, () => []))];

    private static void Install(params List<AudioObject> sounds)
    {
        Assets.Put("Debug/DebugLogData", new DebugLogData { enabled = true });
        new SceneObject().Add(new AudioManager { audioData = new() { audioObjects = { containers = [new() { values = sounds }] } } });
    }

    private sealed class Buzzer : IHapticDevice
    {
        public List<HapticsManager.EHapticFeedback> Felt { get; } = [];

        public bool IsEnabled { private get; set; }

        public void Play(HapticsManager.EHapticFeedback feedback) => Felt.Add(IsEnabled ? feedback : HapticsManager.EHapticFeedback.None);
    }
}
