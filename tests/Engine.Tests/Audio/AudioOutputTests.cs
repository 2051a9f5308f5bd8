/*
 * Plays sources into the mixer and checks the samples and voices that come out, mainly when a
 * volume, pitch or delay is no usable number. The tests call AudioOutput.Mix themselves in place
 * of a sound device, while the host's steps move the game's own time, so a test about a sound's
 * end has to advance both.
 */
namespace Engine.Tests;

public sealed class AudioOutputTests
{
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(1, float.NaN)]
    [InlineData(1, float.PositiveInfinity)]
    public void A_source_set_to_no_number_does_not_silence_the_others(float volume, float pitch) => Launch.Fresh(_ =>
    {
        Hum(new AudioSource { volume = volume, pitch = pitch });
        Hum(new AudioSource());
        // The healthy hum alone gives 0.25; the broken source may add up to as much again but must
        // not spoil the sum.
        Assert.InRange(Listen().X, 0.25f, 0.5f);
    });

    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(1, float.NaN)]
    [InlineData(1, float.NegativeInfinity)]
    public void A_sound_set_to_no_number_from_its_start_ends_with_its_clip(float volume, float pitch) => Launch.Fresh(host =>
    {
        AudioOutput.IsConnected = true;
        var source = new SceneObject().Add(new AudioSource { clip = Second(), volume = volume, pitch = pitch });
        source.Play();
        AudioOutput.Synthesis.Wait();
        // Two channels for 1.1 seconds, a little more than the clip's one second, so the voice has
        // its chance to end.
        AudioOutput.Mix(new float[2 * AudioClip.SampleRate * 11 / 10]);
        host.Run(1.1f);

        AudioOutput.Mix(new float[2]);
        Assert.Equal((0, false), (AudioOutput.VoicesMixed, source.IsPlaying));
    });

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_delay_below_zero_or_no_number_plays_at_once_ends_with_its_clip_and_the_others_play_on(float delay) =>
        Launch.Fresh(host =>
        {
            Hum(new AudioSource());
            var delayed = new SceneObject().Add(new AudioSource { clip = Second() });
            delayed.Play(delay);
            // Hum and clip give 0.25 each, so a sum near 0.5 shows that the delayed one is already
            // sounding.
            Assert.InRange(Listen().X, 0.45f, 0.55f);
            host.Run(1.1f);
            Assert.False(delayed.IsPlaying);
        });

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance() => Launch.Fresh(host =>
    {
        new SceneObject().Add<Camera>();
        Hum(new AudioSource { spatialize = true, spatialBlend = 1 }).Transform.Position = new Vector3(4, 0, 0);
        host.Step();
        var heard = Listen();
        Assert.Equal(0, heard.X, 0.001f);
        // The source is 4 to the right, so the left is silent and the right gets a quarter of
        // 0.25.
        Assert.Equal(0.25f / 4, heard.Y, 0.001f);
    });

    [Fact]
    public void Sounds_played_again_while_all_sound_is_paused_leave_one_voice_each_and_play_on_when_it_resumes() => Launch.Fresh(host =>
    {
        var hum = Hum(new AudioSource());
        var shot = new SceneObject().Add(new AudioSource { clip = Second() });
        AudioListener.IsPaused = true;
        // Voices could pile up here, as none plays to its end during the pause. Fifty plays must
        // still leave one for the shot beside the hum's.
        for (var played = 0; played < 50; played++)
        {
            shot.Play();
            host.Step();
            AudioOutput.Mix(new float[2 * 512]);
        }

        AudioListener.IsPaused = false;
        Assert.InRange(Listen().X, 0.45f, 0.55f);
        Assert.Equal((2, true, true), (AudioOutput.VoicesMixed, hum.IsPlaying, shot.IsPlaying));
    });

    private static AudioSource Hum(AudioSource source)
    {
        AudioOutput.IsConnected = true;
        source.clip = new AudioClip("Hum", 1, () => [0.25f, 0.25f]);
        // Both are set before the source is added, because adding it to an object is what starts
        // it.
        source.loop = source.playOnEnable = true;
        return new SceneObject().Add(source);
    }

    private static AudioClip Second() => new("Second", 1, () => [.. Enumerable.Repeat(0.25f, AudioClip.SampleRate)]);

    /// <summary>The left and the right sample after a while.</summary>
    private static Vector2 Listen()
    {
        var stereo = new float[4096];
        // The clip's samples are made apart from the mixing; without the wait, a mix could come
        // before they are ready.
        AudioOutput.Synthesis.Wait();
        AudioOutput.Mix(stereo);
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
