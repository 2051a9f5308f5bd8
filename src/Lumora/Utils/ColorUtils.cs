namespace Lumora.Tools.Utils;

/// <summary>Colours as hexadecimal text.</summary>
public static class ColorUtils
{
    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static Color ToColor(string text) => Color.Hex("#" + text.TrimStart('#'));

    /// <summary>Writes RRGGBB.</summary>
    public static string FromColor(Color color) => color.ToHex();
}
