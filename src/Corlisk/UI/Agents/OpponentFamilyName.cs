/*
 * Puts a family name into a label, cased by the chosen style and led by "Don " if asked. OnWake
 * looks for a label if none is set and writes the name for the player's current level; Refresh and
 * RefreshText replace it later.
 */
namespace Corlisk;

/// <summary>Writes the name of the family that holds a level.</summary>
public sealed class OpponentFamilyName : Behaviour
{
    public Label? text;
    public TextStyle style;
    public bool donPrefix = true;

    public enum TextStyle
    {
        Default,
        Uppercase,
        Lowercase,
    }

    /// <summary>
    /// Falls back to 0 while no player state exists.
    /// </summary>
    private static int CurrentProgression => PlayerState.Existing?.CurrentLevelProgression ?? 0;

    public static string FromStyle(string text, TextStyle style) => style switch
    {
        TextStyle.Uppercase => text.ToUpperInvariant(),
        TextStyle.Lowercase => text.ToLowerInvariant(),
        _ => text,
    };

    public string GetFamilyName() => FromStyle(CityDatabase.Instance.GetLevelFamilyName(CurrentProgression), style);

    /// <summary>A negative progression means the player's own.</summary>
    public void Refresh(int progression) =>
        RefreshText(CityDatabase.Instance.GetLevelFamilyName(progression < 0 ? CurrentProgression : progression));

    /// <summary>
    /// The style touches the name alone: "Rossi" in Uppercase gives "Don ROSSI". Without a label
    /// nothing is written.
    /// </summary>
    public void RefreshText(string familyName) => text?.Text = (donPrefix ? "Don " : "") + FromStyle(familyName, style);

    protected override void OnWake()
    {
        text ??= Find<Label>();
        if (text is not null)
            RefreshText(GetFamilyName());
    }
}
