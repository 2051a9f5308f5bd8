/*
 * Holds a fixed palette whose fields are set once, when the class is first used, so a change to
 * one value recolours whatever names it.
 */
namespace Corlisk.Content;

/// <summary>The colours that people, hats and guns share.</summary>
internal static class Dye
{
    public static readonly Color Linen = Color.Hex("#FBF4E4");
    public static readonly Color Cream = Color.Hex("#F3E6C8");
    public static readonly Color Soot = Color.Hex("#262430");
    public static readonly Color Charcoal = Color.Hex("#3D3C4C");
    public static readonly Color Navy = Color.Hex("#2C3868");
    public static readonly Color Scarlet = Color.Hex("#DE2F35");
    public static readonly Color Wine = Color.Hex("#8E1F3A");
    public static readonly Color Brass = Color.Hex("#F5B83D");
    public static readonly Color Straw = Color.Hex("#EBCB7E");
    public static readonly Color Leather = Color.Hex("#6B3F25");
    public static readonly Color Walnut = Color.Hex("#94502A");
    public static readonly Color Maple = Color.Hex("#CC7A33");
    public static readonly Color Blued = Color.Hex("#363B4D");
    public static readonly Color Steel = Color.Hex("#69738C");
    public static readonly Color Nickel = Color.Hex("#BCC5D6");
    public static readonly Color Glass = Color.Hex("#8FDCF2");

    /// <summary>
    /// Moves the colour toward Soot by the given share: 0 leaves it as it is, 1 gives Soot. Soot
    /// itself comes back unchanged, so the default lapels of a Soot suit match its cloth.
    /// </summary>
    public static Color Darker(Color color, float amount = 0.22f) => Color.Lerp(color, Soot, amount);
}
