using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>Reads the tags color, s, u and link. Anything else in angle brackets is plain text.</summary>
internal static partial class RichText
{
    [GeneratedRegex("""<(?<close>/)?(?<name>color|link|s|u)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag { get; }

    public static List<TextSpan> Parse(string text) => Parse(text, []);

    /// <summary>Appends the spans to a list that the caller reuses.</summary>
    public static List<TextSpan> Parse(string text, List<TextSpan> spans)
    {
        // Most texts have no tags: they need no search.
        if (!text.Contains('<'))
        {
            spans.Add(new TextSpan(text));
            return spans;
        }

        var look = new TextSpan("");
        var position = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            spans.Add(look with { Text = text[position..tag.Index] });
            look = Apply(look, tag.Groups["name"].Value, tag.Groups["close"].Success ? null : tag.Groups["value"].Value);
            position = tag.Index + tag.Length;
        }

        spans.Add(look with { Text = text[position..] });
        return spans;
    }

    public static string Strip(string text) => Tag.Replace(text, "");

    private static TextSpan Apply(TextSpan look, string tag, string? value) => tag switch
    {
        "color" => look with { Color = ParseColor(value) },
        "link" => look with { Link = value },
        "s" => look with { Struck = value is not null },
        _ => look with { Underlined = value is not null },
    };

    private static Color? ParseColor(string? value) => value switch
    {
        "red" => new Color(1, 0.3f, 0.3f),
        "yellow" => new Color(1, 0.9f, 0.2f),
        "green" => new Color(0.3f, 0.85f, 0.35f),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
