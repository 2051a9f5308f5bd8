namespace Corlisk.Content;

/// <summary>The text styles of the interface.</summary>
public static class Lettering
{
    /// <summary>Bold, slanted and outlined: headings, numbers and buttons.</summary>
    public static readonly TextStyle Loud = new()
    {
        Weight = FontWeight.Bold,
        Slant = 8,
        Outline = 0.095f,
        Drop = 0.06f,
        OutlineColor = Palette.Ink,
        LineHeight = 1.15f,
    };

    /// <summary>Upright and bare: sentences and captions.</summary>
    public static readonly TextStyle Quiet = new() { Weight = FontWeight.SemiBold, LineHeight = 1.3f };
}
