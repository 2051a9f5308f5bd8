/*
 * Keeps the colours that vehicles, buildings and street furniture share, so that changing a value
 * here recolours whatever uses that name. Other code reaches the names bare, through using static.
 * Single colours come first, and the lists, from which callers can pick by index, are partly made
 * out of them.
 */
namespace Corlisk.Content;

/// <summary>The town's colours. They are muted, so that people stand out against them.</summary>
internal static class Paints
{
    public static readonly Color Brick = Color.Hex("#B5573F");
    public static readonly Color Sandstone = Color.Hex("#E2C290");
    public static readonly Color Teal = Color.Hex("#4F8A84");
    public static readonly Color Asphalt = Color.Hex("#747789");
    public static readonly Color Pavement = Color.Hex("#BDB2A6");
    public static readonly Color Cream = Color.Hex("#F4E9D0");
    public static readonly Color Iron = Color.Hex("#33384A");
    public static readonly Color Slate = Color.Hex("#565C78");
    public static readonly Color Bottle = Color.Hex("#2F6252");
    public static readonly Color Rust = Color.Hex("#9C4A36");
    public static readonly Color Ochre = Color.Hex("#DBA441");
    public static readonly Color Poppy = Color.Hex("#CC4A42");
    public static readonly Color Denim = Color.Hex("#4A6C9B");
    public static readonly Color Plum = Color.Hex("#76587F");
    public static readonly Color Midnight = Color.Hex("#27223F");
    public static readonly Color Velvet = Color.Hex("#A02843");
    public static readonly Color Pine = Color.Hex("#CF9A58");
    public static readonly Color Oak = Color.Hex("#96602F");
    public static readonly Color Timber = Color.Hex("#6A4630");
    public static readonly Color Burlap = Color.Hex("#C9B083");
    public static readonly Color Leaf = Color.Hex("#6BA04E");
    public static readonly Color Chrome = Color.Hex("#D5DBE6");
    public static readonly Color Lamplight = Color.Hex("#FFDD85");
    public static readonly Color LampHaze = Color.Hex("#FFAE45");

    /// <summary>
    /// Static fields are set in the order they are written, so the lists have to stay below Brick,
    /// Teal and the other colours they take; above them they would pick up unset values.
    /// </summary>
    public static readonly Color[] Walls =
        [Brick, Sandstone, Teal, Color.Hex("#C9825A"), Color.Hex("#8E7C9E"), Color.Hex("#D8B2A0"), Color.Hex("#7F9A78")];
    /// <summary>
    /// Stands.Stall and Stands.Cart index this list with their variant as it is, so its length sets
    /// their range, 0 to 5.
    /// </summary>
    public static readonly Color[] Cloths = [Poppy, Bottle, Ochre, Denim, Teal, Plum];
    public static readonly Color[] Coachwork =
        [Color.Hex("#2F7A62"), Color.Hex("#39598F"), Color.Hex("#7C3444"), Color.Hex("#D9C9A0"), Color.Hex("#3F4358"), Teal];
    public static readonly Color[] Neon =
        [Color.Hex("#FF5FA8"), Color.Hex("#54E6F0"), Color.Hex("#FFD45A"), Color.Hex("#B98CFF"), Color.Hex("#7CF29A")];
}
