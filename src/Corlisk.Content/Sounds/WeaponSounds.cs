/*
 * Mixes the game's weapon sounds from synthesised layers instead of recordings. The initializer of
 * All calls Shot, FarShot and Reload, and these give Clips.OneShot a name, a length and a function
 * that fills the signal. In that function the order matters: the layers are added first, so that
 * Drive, where it is used, works on their sum, and Room comes last so that the echo is of the
 * finished sound.
 */
using static Corlisk.Content.Instruments;
using static Corlisk.Content.Signal;

namespace Corlisk.Content;

/// <summary>Shots and reloads.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Made once, when the class is first used, and the same array is handed out after that. The
    /// times given to Reload must rise, since the last of them sets the length of the clip.
    /// </summary>
    public static AudioClip[] All { get; } =
    [
        Shot("Pistol", crack: 2400, body: 0.030f, thump: 150, tail: 0.55f),
        Shot("Revolver", crack: 1500, body: 0.055f, thump: 115, tail: 0.90f),
        Shot("TommyGun", crack: 1250, body: 0.026f, thump: 130, tail: 0.38f),
        Shot("Smg", crack: 3000, body: 0.017f, thump: 175, tail: 0.30f),
        Shot("Carbine", crack: 2700, body: 0.038f, thump: 125, tail: 0.70f),
        Shot("Rifle", crack: 2000, body: 0.050f, thump: 100, tail: 1.00f),
        Shot("Shotgun", crack: 850, body: 0.095f, thump: 80, tail: 0.95f),
        Shot("MachineGun", crack: 1000, body: 0.036f, thump: 85, tail: 0.48f),
        Shot("Sniper", crack: 3300, body: 0.070f, thump: 68, tail: 1.70f),
        FarShot("FarPistol", crack: 1700, body: 0.025f),
        FarShot("FarAuto", crack: 1200, body: 0.018f),
        FarShot("FarHeavy", crack: 650, body: 0.060f),
        FarShot("FarRifle", crack: 2300, body: 0.045f),
        Reload("PistolReload", pitch: 2600, 0, 0.42f, 0.66f, 0.75f),
        Reload("RifleReload", pitch: 1900, 0, 0.10f, 0.55f, 0.85f, 0.97f),
        Reload("HeavyReload", pitch: 1200, 0, 0.28f, 0.36f, 0.80f, 1.10f, 1.26f),
        Reload("BoltReload", pitch: 1550, 0, 0.16f, 0.50f, 0.62f),
        Clips.OneShot("Casing", 0.5f, sound => sound.Add(Scatter(0.25f, 3, 5200))),
    ];

    /// <summary>A click, a body of noise around the pitch of the crack, a low thump, and the street's answer.</summary>
    private static AudioClip Shot(string name, float crack, float body, float thump, float tail) => Clips.OneShot(name, tail, sound => sound
        .Add(Click(crack * 1.6f), gain: 0.8f)
        .Add(Hiss(tail, 1).BandPass(crack, 0.5f).Decay(body), gain: 1.6f)
        .Add(Hiss(tail, 2).LowPass(500).Decay(body * 2.2f), gain: 2.2f)
        .Add(Thump(0.1f + body * 3, thump), gain: 0.9f)
        .Drive(2.5f)
        .Room(0.3f, tail));

    /// <summary>From down the street: duller, and more echo than shot.</summary>
    private static AudioClip FarShot(string name, float crack, float body) => Clips.OneShot(name, 0.6f, sound => sound
        .Add(Hiss(0.4f, 3).BandPass(crack, 0.8f).Decay(body), gain: 2)
        .Add(Thump(0.12f, crack / 9), gain: 0.5f)
        .Drive(1.8f)
        .LowPass(3200)
        .Room(0.6f, 0.6f));

    /// <summary>Parts that slide and latch at the given times, each latch a little higher than the last.</summary>
    private static AudioClip Reload(string name, float pitch, params float[] latches) =>
        Clips.OneShot(name, latches[^1] * 1.25f + 0.3f, sound =>
        {
            // The length was taken from the last latch, so an empty list would already have failed
            // there. PistolReload ends at 0.75, which gives 0.75 * 1.25 + 0.3 = 1.2375, enough for
            // the last click to die away.
            foreach (var (i, at) in latches.Index())
            {
                // The click and its thump come 0.05 after the slide begins, so that the part is
                // heard to move before it locks. At pitch 2600 the first click is at 2600 * 0.8 =
                // 2080 and the fourth at 2600 * 1.13 = 2938.
                sound.Add(Whoosh(0.07f, pitch * 0.6f, pitch), at, 0.5f)
                    .Add(Click(pitch * (0.8f + 0.11f * i)), at + 0.05f)
                    .Add(Thump(0.06f, pitch / 9), at + 0.05f, 0.25f);
            }

            return sound.Room(0.1f, 0.25f);
        });
}
