namespace Corlisk.Content;

/// <summary>Sign-writer's capitals, drawn as strokes on a wall.</summary>
internal static class SignWriting
{
    private const float Width = 0.56f;
    private const float Advance = 0.86f;
    private const float Weight = 0.16f;

    // Each letter is a few runs through a grid of three columns and five rows, named a to o from the top left.
    private static readonly string[] letters =
    [
        "mdbfo jl", "hfbamnlhg", "cbdjno", "amnlfba", "camo gh", "cam gh", "cbdjnoih", "am co gi", "ac bn mo", "clnj",
        "am cgo", "amo", "mahco", "maoc", "bdjnlfb", "mabfhg", "bdjnlfb ko", "mabfhg ho", "cbdlnm",
        "ac bn", "ajnlc", "anc", "amhoc", "ao cm", "ahc hn", "acmo",
    ];

    /// <summary>A line centred on a point, as tall as asked, or smaller if it would be wider than there is room for.</summary>
    public static MeshBuilder Write(this MeshBuilder b, string text, float x, float y, float height, float room, float proud)
    {
        height = MathF.Min(height, room / (text.Length * Advance));
        for (var i = 0; i < text.Length; i++)
            Letter(b, text[i], new Vector2(x + (i - (text.Length - 1) / 2f) * Advance * height, y), height, proud);

        return b;
    }

    /// <summary>Letters one under another, spread from a top to a bottom.</summary>
    public static MeshBuilder WriteDown(this MeshBuilder b, string text, float x, float top, float bottom, float height, float proud)
    {
        var pitch = (top - bottom) / text.Length;
        for (var i = 0; i < text.Length; i++)
            Letter(b, text[i], new Vector2(x, top - (i + 0.5f) * pitch), MathF.Min(height, pitch * 0.7f), proud);

        return b;
    }

    private static void Letter(MeshBuilder b, char letter, Vector2 middle, float height, float proud)
    {
        var runs = char.IsAsciiLetterUpper(letter) ? letters[letter - 'A'] : "";
        for (var i = 1; i < runs.Length; i++)
        {
            if (runs[i - 1] != ' ' && runs[i] != ' ')
                b.Stroke(PointOf(runs[i - 1]), PointOf(runs[i]), height * Weight, proud);
        }

        Vector2 PointOf(char name) => middle + new Vector2(((name - 'a') % 3 - 1) * Width / 2, 0.5f - (name - 'a') / 3 / 4f) * height;
    }
}
