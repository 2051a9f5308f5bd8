/*
 * Holds fixed colours in two forms, text codes for markup and Color values for drawing, and turns
 * a Color into hex digits. The two sets are separate, so changing a code does not change a Color
 * of the same name.
 */
namespace Halvorn;

/// <summary>Named colours, and colour codes for rich text.</summary>
public static class Colors
{
    /// <summary>
    /// These codes include the '#', while HashColor's result needs one put in front. Constants are
    /// also built into the assemblies that use them, so a new value reaches those only when they
    /// are rebuilt.
    /// </summary>
    public const string CodeRed = "#FF0000";
    public const string CodeGreen = "#00FF00";
    public const string CodeBlue = "#0000FF";
    public const string CodeWhite = "#FFFFFF";
    public const string CodeGrey = "#808080";
    public const string CodeBlueViolet = "#703CBC";

    /// <summary>
    /// Components run from 0 to 1: 0.44 is about 112 of 255, or 70 in hex.
    /// </summary>
    public static readonly Color BlueViolet = new(0.44f, 0.25f, 0.74f);
    public static readonly Color Mustard = new(0.88f, 0.63f, 0.11f);
    public static readonly Color DarkGreen = new(0.06f, 0.34f, 0.05f);
    public static readonly Color Indigo = new(0.17f, 0.05f, 0.5f);
    public static readonly Color Maroon = new(0.55f, 0.03f, 0.04f);
    public static readonly Color Lime = new(0.46f, 1, 0.02f);
    public static readonly Color Peach = new(0.99f, 0.66f, 0.55f);
    public static readonly Color Amber = new(0.97f, 0.76f, 0);
    public static readonly Color PeaGreen = new(0.33f, 0.58f, 0.04f);
    public static readonly Color Navy = new(0.05f, 0.21f, 0.36f);
    public static readonly Color Carmine = new(0.7f, 0.16f, 0.16f);
    public static readonly Color Ruby = new(0.56f, 0.02f, 0.01f);
    public static readonly Color Wine = new(0.3f, 0.02f, 0.01f);
    public static readonly Color Scarlet = new(1, 0.14f, 0);

    /// <summary>RRGGBB, without a '#'.</summary>
    public static string HashColor(Color color) => color.ToHex();
}
