/*
 * Holds the recipes for the sounds of the screens, each a name, a length and a function that mixes
 * layers into silence of that length. Layers come from Instruments and Signal, and Clips finishes
 * the mix and evens out its peak. Sounds registers each clip under its name, so a name here is
 * also the key by which the clip is found. Fanfare builds the brass flourishes, which differ only
 * in tempo and notes.
 */
using static Corlisk.Content.Instruments;
using static Corlisk.Content.Signal;

namespace Corlisk.Content;

/// <summary>Wood, bells, coins and a little brass for the screens, in the key of the menu's tune.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Add takes a layer, its start in seconds and its gain. Gains only balance the layers of one
    /// clip against each other, since the finished clip is normalised. The length must leave room
    /// for the last layer, as the rest is cut: in "Till" the chime starts at 0.13 and lasts 2 *
    /// 0.02 + 0.7, so it ends at 0.87 of 1 second.
    /// </summary>
    public static AudioClip[] All { get; } =
    [
        Clips.OneShot("Press", 0.12f, sound => sound.Add(Ring(0.12f, 700, 1750)).Add(Click(2400), gain: 0.5f)),
        Clips.OneShot("Tab", 0.18f, sound => sound.Add(Ring(0.12f, 520, 1300)).Add(Whoosh(0.18f, 1200, 3200), gain: 0.8f)),
        Clips.OneShot("ToggleOn", 0.2f, sound => sound.Add(Ring(0.1f, 700, 1750)).Add(Ring(0.12f, 1050, 2600), 0.06f)),
        Clips.OneShot("ToggleOff", 0.2f, sound => sound.Add(Ring(0.1f, 700, 1750)).Add(Ring(0.12f, 470, 1170), 0.06f)),
        Clips.OneShot("Pop", 0.14f, sound => sound.Add(Sweep(0.14f, 380, 1400).Decay(0.035f))),
        Clips.OneShot("Whoosh", 0.3f, sound => sound.Add(Whoosh(0.3f, 500, 3000))),
        Clips.OneShot("Denied", 0.4f, sound => sound.Add(MutedHorn(53, 0.12f)).Add(MutedHorn(50, 0.22f), 0.14f)),
        Clips.OneShot("Counter", 0.07f, sound => sound.Add(Ring(0.07f, 2090, 3140))),
        Clips.OneShot("Coins", 0.7f, sound => sound.Add(Scatter(0.45f, 9, 3900))),
        Clips.OneShot("Fill", 0.9f, sound => sound.Add(Chime(0.055f, 65, 67, 69, 72, 74, 77, 79, 81))),
        Clips.OneShot("Till", 1, sound => sound
            .Add(Click(1300), gain: 2).Add(Click(1700), 0.06f, 2).Add(Chime(0.02f, 93, 96), 0.13f).Add(Scatter(0.4f, 7, 4200), 0.2f, 0.4f)),
        Clips.OneShot("Equip", 0.3f, sound => sound.Add(Click(1500)).Add(Click(2300), 0.1f).Add(Thump(0.1f, 190), 0.1f, 0.4f)),
        Clips.OneShot("Upgrade", 1, sound => sound.Add(Click(1400), gain: 2).Add(Chime(0.07f, 77, 81, 84, 89), 0.04f).Room(0.2f, 0.7f)),
        Clips.OneShot("Keys", 0.9f, sound => sound.Add(Scatter(0.2f, 6, 5000), gain: 0.6f).Add(Chime(0.1f, 84, 89), 0.08f)),
        Clips.OneShot("Suitcase", 0.55f, sound => sound
            .Add(Click(1800)).Add(Click(1650), 0.09f).Add(Whoosh(0.25f, 300, 1400), 0.15f).Add(Thump(0.14f, 130), 0.33f, 0.5f)),
        Clips.OneShot("Prize", 0.9f, sound => sound.Add(Chime(0.09f, 81, 84)).Add(Scatter(0.3f, 5, 3900), 0.1f, 0.4f)),
        Clips.OneShot("Banner", 1, sound => sound
            .Add(Brass(0.45f, 50, 57, 62, 65)).Add(Thump(0.4f, 80)).Add(Cymbal(1), gain: 0.4f).Room(0.3f, 0.9f)),
        Fanfare("Unlock", 0.09f, [72, 74], [69, 72, 77]),
        Fanfare("BigPrize", 0.08f, [65, 69, 72, 77], [72, 77, 81]),
        Fanfare("Win", 0.15f, [60, 65, 69, 72, 69], [65, 69, 74, 77]),
        Clips.OneShot("Lose", 2.2f, sound => sound
            .Add(MutedHorn(58, 0.3f)).Add(MutedHorn(57, 0.3f), 0.33f).Add(MutedHorn(56, 0.3f), 0.66f).Add(MutedHorn(55, 0.9f), 0.99f)
            .Add(Bass(31, 0.9f), 0.99f, 0.4f).Room(0.25f, 0.8f)),
    ];

    /// <summary>A run on the horn into a held chord, with a cymbal and sparkle.</summary>
    private static AudioClip Fanfare(string name, float step, int[] run, int[] chord) =>
        Clips.OneShot(name, step * run.Length + 1.4f, sound =>
        {
            // Each note lasts one step and starts where the last one ends; "Win" has five, at 0,
            // 0.15, 0.3, 0.45 and 0.6. Add changes the sound in place, so its result can be
            // dropped.
            foreach (var (i, note) in run.Index())
                sound.Add(MutedHorn(note, step), i * step);

            // The chord enters as the run ends, at 0.75 for "Win". The 1.4 seconds added to the
            // clip's length hold the longest layer from here, the cymbal's 1.3.
            var arrival = step * run.Length;
            return sound.Add(Brass(0.8f, chord), arrival).Add(Bass(41, 0.8f), arrival, 0.5f).Add(Cymbal(1.3f), arrival, 0.4f)
                .Add(Chime(0.06f, 89, 93, 96, 101), arrival, 0.2f).Room(0.25f, 1);
        });
}
