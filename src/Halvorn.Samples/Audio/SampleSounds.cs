/*
 * Synthesises a tune and a hum as sample arrays, routes each to its own mixer group, and registers
 * them as looping events with the audio manager. AddManagers is the way in: it builds the database
 * and passes it on with the mixer. The event ids equal the defaults in SampleAudio, so its keys
 * reach these sounds as long as both sides agree.
 */
using static Halvorn.AudioManager;

namespace Halvorn.Sample;

/// <summary>The samples' own two sound events, a tune and a hum, made from sine waves.</summary>
internal static class SampleSounds
{
    private const int Rate = AudioClip.SampleRate;

    private static readonly AudioMixerGroup music = new("MusicVolume", decibels: -8);
    private static readonly AudioMixerGroup effects = new("SoundVolume", decibels: -2);

    /// <summary>Four notes a second, round an A minor chord.</summary>
    private static readonly AudioClip tune = new("Tune", 4, () =>
    {
        float[] notes = [220, 261.63f, 329.63f, 392, 329.63f, 261.63f, 196, 246.94f];
        var samples = new float[4 * Rate];
        for (var i = 0; i < samples.Length; i++)
        {
            // Whole-number division makes step count quarter seconds, while inNote runs from 0 up
            // to 1 within each. At t = 1.3, step is 5 and inNote 0.2, so the note is 261.63 Hz at
            // exp(-0.8), about 0.45 of its peak. Sixteen steps fill the clip, so the eight notes
            // play twice.
            var (t, step) = ((float)i / Rate, i * 4 / Rate);
            var inNote = t * 4 - step;
            samples[i] = 0.3f * MathF.Sin(MathF.Tau * notes[step % notes.Length] * t) * MathF.Exp(-4 * inNote);
        }

        return samples;
    });

    /// <summary>A low hum that swells and fades, with no seam when it loops.</summary>
    private static readonly AudioClip hum = new("Hum", 2, () =>
    {
        var samples = new float[2 * Rate];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Rate;
            // Two seconds hold 220 whole cycles of the 110 Hz tone and one of the swell, so the
            // end meets the start. A new length or pitch must keep both counts whole.
            samples[i] = 0.25f * MathF.Sin(MathF.Tau * 110 * t) * (0.6f + 0.4f * MathF.Sin(MathF.PI * t));
        }

        return samples;
    });

    /// <summary>Adds the audio and haptics managers, with the database of the two events.</summary>
    public static void AddManagers()
    {
        new SceneObject(nameof(AudioManager)).Add(new AudioManager
        {
            audioData = Database(),
            audioMixer = new(music, effects),
            mixerParameters =
            [
                new() { name = music.Parameter, type = MixerParameterType.MusicVolume },
                new() { name = effects.Parameter, type = MixerParameterType.SoundVolume },
            ],
        });
        new SceneObject(nameof(HapticsManager)).Add<HapticsManager>();
    }

    private static AudioData Database()
    {
        var data = new AudioData();
        data.audioObjects.containers.Add(new()
        {
            groupName = "Samples",
            values =
            [
                Loop("Music", tune, music, spatialized: false),
                Loop("SFX_Ambient", hum, effects, spatialized: true),
            ],
        });
        return data;
    }

    private static AudioObject Loop(string id, AudioClip clip, AudioMixerGroup group, bool spatialized) => new()
    {
        id = id,
        clips = [clip],
        mixerGroup = group,
        spatialized = spatialized,
        loop = true,
        instanceLimitiation = AudioObject.InstanceLimitation.RemoveFirst,
        instanceMaxCount = 1,
    };
}
