namespace Corlisk.Content;

public static partial class Kit
{
    /// <summary>The largest lettering: a screen's title or its one big number.</summary>
    public static RectTransform Title(string text, float size = 84) => Text(text, Lettering.Loud with { Size = size }, Palette.Cream);

    /// <summary>Outlined lettering for headings and numbers.</summary>
    public static RectTransform Heading(string text, float size = 54) => Title(text, size);

    /// <summary>Upright lettering for sentences. <see cref="Placing.Wrapped"/> breaks it into lines.</summary>
    public static RectTransform Body(string text, float size = 42) => Text(text, Lettering.Quiet with { Size = size }, Palette.Cream);

    /// <summary>Small, soft lettering for remarks.</summary>
    public static RectTransform Caption(string text, float size = 34) => Body(text, size).Tinted(Palette.Mist);

    /// <summary>A label that hugs its text until it is given a size.</summary>
    public static RectTransform Text(string text, TextStyle style, Color color)
    {
        var element = RectTransform.Create("Text").Add(out Label label);
        (label.Text, label.Style, label.Color, label.HugsWidth, label.HugsHeight) = (text, style, color, true, true);
        return element;
    }
}
