/*
 * Plays the game's sounds through the real mixer and measures the output, and checks what making a
 * clip costs in memory. Connect has to run first in a launch, because it turns the output on, adds
 * the managers and waits for synthesis. Peak then pulls mixed audio while stepping the host, so
 * sound and game time advance together.
 */
using static Halvorn.AudioManager;

namespace Corlisk.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_event_is_audible_nothing_clips_and_loops_have_no_seam() => Launch.Fresh(host =>
    {
        Connect(host);
        foreach (var sound in Sounds.Database.AudioObjects.Objects)
        {
            Assert.True(PlayAudioEvent(sound.Id, Vector3.Zero), sound.Id);
            Assert.True(Peak(host, 0.5f) is > 0.02f and <= AudioOutput.Ceiling, sound.Id);
            Assert.True(StopAudioEvent(sound.Id));
            // This stretch is thrown away, so that a sound may fade out before exact silence is
            // demanded.
            Peak(host, 0.1f);
            Assert.True(Peak(host, 0.05f) == 0, $"{sound.Id} cannot be stopped");
            Assert.NotNull(sound.mixerGroup);
            Assert.True(!sound.RandomPitch || sound.minMaxPitch is { X: >= 0.5f, Y: <= 2 }, $"{sound.Id} may crawl or squeal");

            var samples = sound.clips[0].Samples;
            // The average step between neighbouring samples sets the scale: with a usual step of
            // 100, the jump from the last sample back to the first may be 500 at most.
            var usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 5 * usualStep, $"{sound.Id} clicks at its ends");
        }

        foreach (var sound in Sounds.Database.AudioObjects.Objects)
            PlayAudioEvent(sound.Id, Vector3.Zero);
        // All sounds at once must come close to the ceiling without passing it, apart from
        // rounding.
        Assert.InRange(Peak(host, 1), 0.9f, AudioOutput.Ceiling + 1e-6f);
    });

    [Theory]
    [InlineData(MixerParameterType.MusicVolume, "Music", "Sfx_UI_Press")]
    [InlineData(MixerParameterType.SoundVolume, "Sfx_UI_Press", "Music")]
    public void A_switch_turned_off_gives_silence_also_after_a_relaunch(MixerParameterType type, string silenced, string other)
    {
        using var data = new TemporaryFolder();
        foreach (var isFirstLaunch in new[] { true, false })
        {
            Launch.Fresh(host =>
            {
                Connect(host);
                // The second launch leaves the switch alone, so its silence has to come from the
                // stored setting.
                if (isFirstLaunch)
                    AudioManager.Instance.SetMixerParamEnabled(type, false);

                PlayAudioEvent(silenced, Vector3.Zero);
                Assert.Equal(0, Peak(host, 0.2f));
                PlayAudioEvent(other, Vector3.Zero);
                Assert.True(Peak(host, 0.2f) > 0.02f);
                host.Crash();
            }, data);
        }
    }

    [Fact]
    public void Making_a_clip_leaves_only_its_samples_on_the_heap_and_its_signals_go_with_it()
    {
        Signal? kept = null;
        var clip = Clips.OneShot("Test", 2, sound => kept = sound.Add(Signal.Hiss(2).Room(0.3f, 1)).Add(Signal.Sweep(1, 200, 50)));
        // Counted from here, the allocations are those made on this thread while the samples are
        // fetched. They may exceed the two bytes per sample by a tenth, which leaves no room for
        // working buffers.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = clip.Samples;

        Assert.Equal(2 * AudioClip.SampleRate, samples.Length);
        var stored = samples.Length * sizeof(short);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, stored, 1.1 * stored);
        // The signal that escaped from the callback is dead once the clip is made, and a signal
        // cannot be created outside such a callback.
        Assert.Throws<ObjectDisposedException>(() => kept!.Samples.Length);
        Assert.Throws<InvalidOperationException>(() => new Signal(1));
    }

    private static void Connect(HeadlessHost host)
    {
        AudioOutput.IsConnected = true;
        Sounds.AddManagers();
        AudioOutput.Synthesis.Wait();
        host.Step();
    }

    private static float Peak(HeadlessHost host, float seconds)
    {
        var (frame, peak) = (new float[2 * AudioClip.SampleRate / 60], 0f);
        // One buffer is mixed per step at 60 steps a second, so 0.5 seconds takes 30 rounds.
        for (var i = 0; i < seconds * 60; i++)
        {
            AudioOutput.Mix(frame);
            peak = MathF.Max(peak, frame.Max(MathF.Abs));
            host.Step();
        }

        return peak;
    }
}
