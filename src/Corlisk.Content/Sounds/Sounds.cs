/*
 * Registers the mixer groups and all clips as assets by name, then equips a scene with the
 * managers that play them. Registration happens once, in the static constructor, before any member
 * is used from outside.
 */
using static Halvorn.AudioManager;

namespace Corlisk.Content;

/// <summary>Ties the clips, the mixer and the audio database together.</summary>
public static class Sounds
{
    private static readonly AudioMixerGroup music = new("MusicVolume", decibels: -5);
    private static readonly AudioMixerGroup effects = new("SoundVolume", decibels: -4.5f);

    /// <summary>
    /// The field initialisers run first, so both groups exist by now. Clips from all the lists
    /// share one set of names, so a new clip needs a name of its own.
    /// </summary>
    static Sounds()
    {
        Assets.Register("Music", music);
        Assets.Register("Effects", effects);
        foreach (var clip in (AudioClip[])[.. InterfaceSounds.All, .. WeaponSounds.All, .. StreetSounds.All, Music.Menu, Music.Fight])
            Assets.Register(clip.Name, clip);
    }

    /// <summary>
    /// Reading this runs the static constructor first, so the clips are registered before the
    /// database loads.
    /// </summary>
    public static AudioData Database => Assets.Load<AudioData>(nameof(AudioData))!;

    /// <summary>Adds the audio and haptics managers to the scene that is being built.</summary>
    public static void AddManagers(Transform? parent = null)
    {
        new SceneObject(nameof(AudioManager), parent).Add(new AudioManager
        {
            audioData = Database,
            audioMixer = new(music, effects),
            mixerParameters =
            [
                new() { name = music.Parameter, type = MixerParameterType.MusicVolume },
                new() { name = effects.Parameter, type = MixerParameterType.SoundVolume },
            ],
        });
        new SceneObject(nameof(HapticsManager), parent).Add<HapticsManager>();
        new SceneObject(nameof(RewardedAudio), parent).Add(new RewardedAudio { refusedAudioEvent = "Sfx_UI_Denied" });
    }
}
