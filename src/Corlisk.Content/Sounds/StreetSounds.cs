/*
 * Holds the recipes for hits, cries, blasts and street noise, mixed from the layers in Instruments
 * and Signal. Most are one-shots, which Clips fades out and evens in peak; the engine and the town
 * are loops, which must join end to start by themselves. Cry and Hurt share Vowel for the voice,
 * and the explosions and the crash share Blast. Sounds registers the results under the names given
 * here.
 */
using static Corlisk.Content.Instruments;
using static Corlisk.Content.Signal;

namespace Corlisk.Content;

/// <summary>What happens in a fight besides the shots, and the town around it.</summary>
public static class StreetSounds
{
    /// <summary>
    /// For a loop, the seconds given here must match the length its recipe passes to Looped. The
    /// recipe renders more than that and the surplus is blended into the start: Engine makes 2.25
    /// seconds for a loop of 2, Town 13 for 12. The engine's 14 hertz tone makes 28 whole turns in
    /// 2 seconds, so its phase also meets at the seam.
    /// </summary>
    public static AudioClip[] All { get; } =
    [
        Clips.OneShot("Whizz", 0.22f, sound => sound.Add(Whoosh(0.22f, 5000, 1100))),
        Clips.OneShot("Ricochet", 0.45f, sound => sound.Add(Click(2800)).Add(Sweep(0.45f, 3400, 1200).Decay(0.1f), gain: 0.25f)),
        Clips.OneShot("BodyHit", 0.2f, sound => sound.Add(Thump(0.16f, 170)).Add(Hiss(0.1f).BandPass(900).Decay(0.018f), gain: 2).Drive(2)),
        Clips.OneShot("WallHit", 0.25f, sound => sound.Add(Click(1900)).Add(Hiss(0.25f).BandPass(3000).Decay(0.04f), gain: 0.6f)),
        Clips.OneShot("Headshot", 0.5f, sound => sound.Add(Thump(0.12f, 260)).Add(Bell(91, 0.5f), 0.015f, 0.7f)),
        Cry("CryAh", seconds: 0.50f, pitch: 175, mouth: 760, tongue: 1200),
        Cry("CryOh", seconds: 0.42f, pitch: 135, mouth: 520, tongue: 880),
        Cry("CryEh", seconds: 0.36f, pitch: 205, mouth: 600, tongue: 1750),
        Cry("CryOof", seconds: 0.28f, pitch: 120, mouth: 380, tongue: 800),
        Clips.OneShot("Step", 0.12f, sound => sound.Add(Thump(0.08f, 130)).Add(Hiss(0.1f).BandPass(1700).Decay(0.014f), gain: 0.9f)),
        Clips.OneShot("Hurt", 0.35f, sound => sound.Add(Thump(0.3f, 85)).Add(Vowel(0.22f, 150, 620, 1150), 0.03f, 0.7f).Drive(1.5f)),
        Clips.OneShot("Heal", 0.9f, sound => sound.Add(Whoosh(0.4f, 600, 3500)).Add(Chime(0.07f, 72, 76, 79, 84), 0.05f, 0.5f)),
        Clips.OneShot("Warning", 0.35f, sound => sound.Add(Bell(88, 0.2f)).Add(Bell(88, 0.2f), 0.11f)),
        Clips.OneShot("Explosion", 2, sound => sound.Add(Blast(2)).Add(Scatter(1, 12, 900), 0.25f, 0.06f).Room(0.35f, 1.6f)),
        Clips.OneShot("Lantern", 1.1f, sound => sound.Add(Blast(0.8f)).Add(Scatter(0.5f, 10, 4200), gain: 0.25f).Room(0.25f, 0.8f)),
        Clips.OneShot("Jug", 0.7f, sound => sound.Add(Thump(0.1f, 380)).Add(Click(2100), gain: 2).Add(Scatter(0.4f, 14, 2300), gain: 0.4f)),
        Clips.OneShot("Crash", 1.4f, sound => sound
            .Add(Blast(0.7f)).Add(Ring(1, 173, 281, 467, 733), gain: 0.5f).Add(Scatter(0.8f, 18, 3600), 0.06f, 0.2f).Room(0.3f, 1)),
        Clips.OneShot("Skid", 0.9f, sound => sound
            .Add(Tone(0.9f, t => 1150 - 250 * t + 45 * MathF.Sin(t * 170), 1, 0.4f, 0.2f), gain: 0.4f)
            .Add(Hiss(0.9f).BandPass(1500, 2)).Fade(0.1f, 0.4f)),
        Clips.OneShot("KillCam", 1.8f, sound => sound
            .Add(Whoosh(1.8f, 2600, 220), gain: 3).Add(Sweep(1.8f, 130, 38).Decay(0.6f), gain: 0.7f).Room(0.3f, 1.2f)),
        Clips.OneShot("GateOpen", 0.9f, sound => sound
            .Add(Click(900), gain: 0.8f)
            .Add(Tone(0.75f, t => 380 + 140 * t + 35 * MathF.Sin(t * 23), 1, 0.6f, 0.35f, 0.2f).BandPass(850, 1).Fade(0.06f, 0.35f), 0.05f, 0.25f)),
        Clips.OneShot("GateShut", 0.7f, sound => sound.Add(Thump(0.25f, 95)).Add(Click(1300), 0.01f, 0.9f).Room(0.2f, 0.5f)),
        Clips.Loop("Engine", 2, Engine),
        Clips.Loop("Town", 12, Town),
    ];

    /// <summary>
    /// The extra 0.2 seconds give the echoes room after the voice ends; "CryAh" is a voice of 0.5
    /// in a clip of 0.7.
    /// </summary>
    private static AudioClip Cry(string name, float seconds, float pitch, float mouth, float tongue) =>
        Clips.OneShot(name, seconds + 0.2f, sound => sound.Add(Vowel(seconds, pitch, mouth, tongue)).Room(0.2f, 0.4f));

    /// <summary>A buzzing throat that leaps and sags, heard through the two resonances that make a vowel.</summary>
    private static Signal Vowel(float seconds, float pitch, float mouth, float tongue)
    {
        // Throat is called twice because BandPass changes a signal in place; with one shared
        // throat, the second band would filter what the first had left. Normalising to 1 gives
        // callers a known peak to set their gain against, such as the 0.7 in "Hurt".
        return Throat().BandPass(mouth, 5).Add(Throat().BandPass(tongue, 7), gain: 0.8f).Fade(0.025f, seconds * 0.6f).Normalize(1);

        // The slow sine peaks about 36% of the way in and has turned negative by the end: a pitch
        // of 175 climbs to about 228 and sags to about 125, with a 2% tremble on top. Eighteen
        // harmonics, each at one over its number, reach past both resonances of every cry, so the
        // filters have something to pick out.
        Signal Throat() => Tone(seconds, t => pitch * (1 + 0.3f * MathF.Sin(t / seconds * 4.4f) + 0.02f * MathF.Sin(t * 190)),
            [.. Enumerable.Range(1, 18).Select(harmonic => 1f / harmonic)]).Add(Hiss(seconds), gain: 0.35f);
    }

    /// <summary>
    /// A low rumble, a short crack and a thump, all timed as shares of the length: at 2 seconds the
    /// decays are 0.4 and 0.09, and the thump lasts 1. The low-pass removes most of the noise's
    /// strength, so the rumble is normalised before the others join it. Different seeds keep rumble
    /// and crack from being the same noise.
    /// </summary>
    private static Signal Blast(float seconds) => Hiss(seconds, 8).LowPass(260).Decay(seconds / 5).Normalize(1)
        .Add(Hiss(seconds, 9).BandPass(1100, 0.5f).Decay(seconds / 22))
        .Add(Thump(seconds / 2, 55))
        .Drive(3);

    /// <summary>Four cylinders, one of them weak.</summary>
    private static Signal Engine() =>
        Tone(2.25f, _ => 14, 0.2f, 0.4f, 0.2f, 1, 0.3f, 0.4f, 0.2f, 0.8f, 0.2f, 0.3f, 0.1f, 0.5f, 0, 0.2f, 0, 0.3f)
        .Add(Hiss(2.25f).BandPass(700).Map((t, sample) => sample * (1 + MathF.Sin(t * 56 * MathF.Tau))), gain: 1.5f)
        .HighPass(45)
        .Drive(1.6f)
        .Looped(2);

    /// <summary>Traffic some streets away, a breeze, a motor horn and a tram's bell.</summary>
    private static Signal Town() => Hiss(13, 10).LowPass(240).HighPass(50).Normalize(0.7f)
        .Add(Hiss(13, 11).BandPass(t => 500 + 700 * Noise.Perlin(t * 0.4f, 0.5f), 1.5f), gain: 0.4f)
        .Add(Brass(0.22f, 62, 66), 2.6f, 0.07f).Add(Brass(0.4f, 62, 66), 2.9f, 0.07f)
        .Add(Chime(0.2f, 86, 86), 8.2f, 0.05f)
        .Room(0.5f, 1.4f)
        .Looped(12);
}
