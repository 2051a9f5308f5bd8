using static Corlisk.Content.Signal;

namespace Corlisk.Content;

/// <summary>The band, and the small noises that several effects share. Pitches are note numbers: 60 is middle C.</summary>
public static class Instruments
{
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Signal Bass(int note, float seconds) =>
        Held(note, seconds, 1, 0.55f, 0.22f, 0.08f).Decay(0.45f)
            .Add(Held(note, seconds, 0, 0.3f, 0.4f, 0.3f, 0.2f, 0.15f, 0.1f).Decay(0.06f))
            .Fade(0.004f, 0.05f);

    /// <summary>A bar-room upright: two strings a little out of tune, and a bright hammer.</summary>
    public static Signal Piano(int note, float seconds) =>
        Held(note, seconds, 1, 0.5f, 0.25f, 0.12f).Decay(0.5f)
            .Add(Held(note + 0.07f, seconds, 0.6f, 0.4f, 0.35f, 0.3f, 0.2f, 0.15f, 0.1f).Decay(0.14f))
            .Fade(0.002f, 0.06f);

    /// <summary>A trumpet behind a plunger: it scoops up to the note, opens, and shakes when held.</summary>
    public static Signal MutedHorn(int note, float seconds) =>
        Tone(seconds, t => Hertz(note - 0.7f * MathF.Exp(-t * 40) + MathF.Min(0.2f, t * t) * MathF.Sin(t * 34)),
                0.7f, 0.8f, 0.9f, 0.7f, 0.55f, 0.4f, 0.3f, 0.2f, 0.12f, 0.08f)
            .BandPass(t => 700 + 900 * MathF.Min(1, t * 9) * MathF.Exp(-t * 1.2f), 1.6f)
            .Fade(0.02f, 0.06f);

    public static Signal Bell(int note, float seconds = 0.7f) => Ring(seconds, Hertz(note), Hertz(note) * 2.76f, Hertz(note) * 4.02f);

    /// <summary>Bells, one after another.</summary>
    public static Signal Chime(float gap, params int[] notes) =>
        notes.Index().Aggregate(new Signal(gap * notes.Length + 0.7f), (chime, bell) => chime.Add(Bell(bell.Item), bell.Index * gap));

    public static Signal Brass(float seconds, params int[] chord) =>
        chord.Aggregate(new Signal(seconds), (section, note) => section.Add(MutedHorn(note, seconds), gain: 0.6f));

    public static Signal Cymbal(float seconds) =>
        Hiss(seconds, 5).HighPass(6500).Decay(seconds / 5).Add(Ring(seconds, 5130, 6870, 8210, 9930), gain: 0.1f);

    public static Signal BrushTap() => Hiss(0.2f, 6).BandPass(2600, 0.6f).Decay(0.035f).Add(Thump(0.1f, 210), gain: 0.3f);

    public static Signal BrushStir(float seconds) => Hiss(seconds, 7).BandPass(4200, 0.8f).Fade(seconds * 0.6f, seconds * 0.4f);

    /// <summary>A drum, a fist or the push of a shot, by its pitch.</summary>
    public static Signal Thump(float seconds, float hertz) => Sweep(seconds, hertz * 1.6f, hertz * 0.5f).Decay(seconds / 5);

    /// <summary>Metal meeting metal.</summary>
    public static Signal Click(float hertz) =>
        Hiss(0.09f, (int)hertz).BandPass(hertz, 2).Decay(0.006f).Add(Ring(0.09f, hertz, hertz * 1.47f, hertz * 2.3f), gain: 0.25f);

    public static Signal Whoosh(float seconds, float from, float to) =>
        Hiss(seconds, (int)from).BandPass(t => from * MathF.Pow(to / from, t / seconds), 2.5f).Fade(seconds * 0.35f, seconds * 0.65f);

    /// <summary>Many small hard things, thinning out: coins, shards or keys, by their pitch.</summary>
    public static Signal Scatter(float seconds, int pieces, float hertz)
    {
        var (scatter, rng) = (new Signal(seconds + 0.25f), new Rng(pieces));
        for (var i = 0f; i < pieces; i++)
        {
            var pitch = hertz * rng.Range(0.75f, 1.35f);
            scatter.Add(Ring(0.25f, pitch, pitch * 1.51f, pitch * 2.2f), seconds * MathF.Pow((i + rng.Value()) / pieces, 1.5f),
                1 - 0.7f * i / pieces);
        }

        return scatter;
    }

    private static Signal Held(float note, float seconds, params float[] harmonics)
    {
        var hertz = Hertz(note);
        return Tone(seconds, _ => hertz, harmonics);
    }
}
