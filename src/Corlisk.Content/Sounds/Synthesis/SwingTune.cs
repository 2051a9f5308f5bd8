using System.Globalization;
using static Corlisk.Content.Instruments;

namespace Corlisk.Content;

/// <summary>A lead sheet, and the quartet that plays it as a loop: walking bass, brushes, piano and a muted horn.</summary>
/// <param name="Chords">One to a bar, such as "Dm Bb7 F6".</param>
/// <param name="Melody">Eight swung eighths to a bar: a note such as "Bb4", '-' to hold it, or '.' to rest.</param>
/// <param name="Drive">0 lays back; 1 has the drummer push.</param>
public sealed record SwingTune(string Name, float BeatsPerMinute, float Drive, string Chords, string Melody)
{
    // The off-beat comes this far through the beat.
    private const float Swing = 0.64f;
    private const float EchoSeconds = 2;

    private readonly Dictionary<(Delegate, int, float), Signal> played = [];

    private float Beat => 60 / BeatsPerMinute;

    private float Seconds => Words(Chords).Length * 4 * Beat;

    public AudioClip ToClip() => Clips.Loop(Name, Seconds, Perform);

    private static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Splits "Bb7" into the semitones from C to B flat, and "7".</summary>
    private static (int Pitch, string Suffix) Spell(string word)
    {
        var accidental = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        return ("C D EF G A B".IndexOf(word[0]) + accidental, word[(accidental == 0 ? 1 : 2)..]);
    }

    /// <summary>Root, third, fifth and the note that gives the chord its colour.</summary>
    private static int[] Notes(string chord) => Spell(chord) switch
    {
        (var root, "m") => [root, root + 3, root + 7, root + 9],
        (var root, "m7") => [root, root + 3, root + 7, root + 10],
        (var root, "7") => [root, root + 4, root + 7, root + 10],
        (var root, _) => [root, root + 4, root + 7, root + 9],
    };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    private Signal Perform()
    {
        var take = new Signal(Seconds + EchoSeconds);
        var chords = Words(Chords).Select(Notes).ToArray();
        foreach (var (bar, chord) in chords.Index())
        {
            Walk(take, bar, chord, nextRoot: chords[(bar + 1) % chords.Length][0]);
            Comp(take, bar, chord);
        }

        KeepTime(take, chords.Length);
        Lead(take);
        played.Clear();

        // What still rings after the last bar is heard under the first, as it would be the second time round.
        return new Signal(Seconds).Add(take.Room(0.16f, 0.9f), wrap: true).Drive(1.1f);
    }

    /// <summary>Up or down the chord, and into the next bar from a semitone away.</summary>
    private void Walk(Signal take, int bar, int[] chord, int nextRoot)
    {
        var (root, goal) = (Above(34, chord[0]), Above(34, nextRoot));
        int[] line = bar % 2 == 0
            ? [root, Above(root, chord[1]), Above(root, chord[2]), goal + 1]
            : [root, Above(root, chord[2]), Above(root, chord[1]), goal - 1];
        foreach (var (beat, note) in line.Index())
            Play(take, Bass, note, bar * 8 + beat * 2, Beat * 0.97f, beat == 0 ? 0.5f : 0.43f);
    }

    private void Comp(Signal take, int bar, int[] chord)
    {
        int[] stabs = (bar % 4) switch { 0 or 2 => [0, 3], 1 => [2, 6], _ => [1, 4, 6] };
        foreach (var eighth in stabs)
        {
            foreach (var pitch in chord)
                Play(take, Piano, Above(55, pitch), bar * 8 + eighth, Beat * (eighth == 0 ? 0.8f : 0.45f), 0.075f);
        }
    }

    private void KeepTime(Signal take, int bars)
    {
        var (ride, tap, stir, kick) = (Cymbal(0.45f), BrushTap(), BrushStir(Beat), Thump(0.2f, 70));
        for (var beat = 0; beat < bars * 4; beat++)
        {
            var (on, off, isBackbeat) = (At(beat * 2), At(beat * 2 + 1), beat % 2 == 1);
            take.Add(stir, on, 0.06f).Add(ride, on, 0.08f + 0.05f * Drive).Add(kick, on, (isBackbeat ? 0.15f : 0.4f) * Drive);
            if (isBackbeat)
                take.Add(tap, on, 0.3f + 0.35f * Drive).Add(ride, off, 0.06f);
            if (beat % 16 >= 14)
                take.Add(tap, off, 0.2f + 0.3f * Drive);
        }
    }

    private void Lead(Signal take)
    {
        var eighths = Words(Melody);
        foreach (var (start, word) in eighths.Index().Where(eighth => eighth.Item is not ("-" or ".")))
        {
            var end = start + 1 + eighths.Skip(start + 1).TakeWhile(next => next == "-").Count();
            var (pitch, octave) = Spell(word);
            Play(take, MutedHorn, pitch + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1), start, At(end) - At(start), 0.24f);
        }
    }

    private float At(int eighth) => (eighth / 2 + eighth % 2 * Swing) * Beat;

    private void Play(Signal take, Func<int, float, Signal> instrument, int note, int eighth, float seconds, float gain)
    {
        if (!played.TryGetValue((instrument, note, seconds), out var sound))
            played[(instrument, note, seconds)] = sound = instrument(note, seconds);
        take.Add(sound, At(eighth), gain);
    }
}
