/*
 * Writes out two tunes as chord and melody text, which SwingTune turns into clips when this class
 * is first initialised. Chords and melody run side by side, one chord to a bar, so a bar added to
 * one needs its partner in the other.
 */
namespace Corlisk.Content;

/// <summary>The game's two tunes.</summary>
public static class Music
{
    /// <summary>
    /// Sixteen chords over sixteen bars of eight slots, where a dash or a dot takes a slot just as
    /// a note does. The eighth bar, for example, sets Db5 against Bbm.
    /// </summary>
    public static AudioClip Menu { get; } = new SwingTune("MenuTune", BeatsPerMinute: 112, Drive: 0,
        Chords: "F6 D7 Gm7 C7 | F6 F7 Bb6 Bbm | F6 A7 Dm7 G7 | Gm7 C7 F6 C7",
        Melody: """
            .  A4 C5 D5 -  -  C5 A4 | F#4 -  A4 C5 -  -  .  .  | .  G4 Bb4 D5 - -  C5 Bb4 | G4  -  -  E4 -  -   .  .
            .  A4 C5 D5 -  -  F5 D5 | Eb5 -  C5 A4 -  -  .  .  | D5 -  Bb4 G4 - F4 G4 Bb4 | Db5 -  -  -  -  -   .  .
            C5 -  .  A4 C5 -  D5 -  | C#5 -  -  A4 -  G4 E4 .  | F4 A4 C5  D5 - -  .  A4  | B4  -  D5 F5 -  -   E5 D5
            .  D5 -  Bb4 G4 - A4 Bb4| C5  -  G4 E4 -  G4 G#4 A4| F4 -  -   -  - -  .  .   | .   .  .  .  .  .   .  .
            """).ToClip();

    /// <summary>
    /// Twenty-four chords and bars, the first four without a melody note.
    /// </summary>
    public static AudioClip Fight { get; } = new SwingTune("FightTune", BeatsPerMinute: 184, Drive: 1,
        Chords: "Dm Dm Bb7 A7 | Dm Dm E7 A7 | Dm Dm Bb7 A7 | Dm Dm E7 A7 | Gm Gm Dm Dm | Bb7 A7 Dm A7",
        Melody: """
            .  .  .  .   .  .   .  .  | .  .  .  .  .  .  .  .  | .   .  .  .   .  .  .  .  | .   .  .   .  .  . .  .
            D4 .  .  D4  .  .   .  .  | .  .  .  .  .  .  F4 D4 | E4  .  .  E4  .  .  .  .  | .   .  .   .  .  . G4 G#4
            A4 -  .  D5  -  A4  G#4 A4| F4 -  D4 .  .  .  .  .  | Ab4 -  .  D5  -  Bb4 Ab4 F4| E4 -  -   .  .  . G4 G#4
            A4 -  .  D5  -  E5  F5 E5 | D5 -  A4 .  .  .  .  .  | B4  -  D5 B4  G#4 - E4 .  | A4  -  C#5 E5 -  - .  .
            G5 -  .  D5  -  Bb4 D5 E5 | D5 -  -  -  .  .  .  .  | F5  -  .  D5  -  A4 B4 D5 | A4  -  -   -  .  . .  .
            F5 D5 Bb4 Ab4 - .   F4 .  | E5 C#5 A4 G4 - .  E4 .  | D4  .  .  D5  -  -  .  .  | .   .  .   .  .  . .  .
            """).ToClip();
}
