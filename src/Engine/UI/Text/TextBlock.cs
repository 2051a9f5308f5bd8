using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Text broken into lines and measured. Its origin is its top left corner, with y down. A label lays its texts, one after another,
/// in the same block: a count that changes through a fight makes no new lists.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    /// <summary>The height of the typeface's capitals, as a fraction of its size. Lines are centred on them.</summary>
    private const float CapHeight = 0.727f;

    /// <summary>How far the tails of g, p and y reach below the line, as a fraction of the size.</summary>
    private const float Descent = 0.24f;

    private const string Ellipsis = "\u2026";

    private static readonly SearchValues<char> Tails = SearchValues.Create("gjpqyQ,;()[]{}/|_@$");

    /// <summary>
    /// Marks that cultures of the Arabic script write in numbers and that the typeface lacks: the percent sign, the decimal and
    /// group marks, and the unseen marks of direction that come before a minus. Each was drawn as the typeface's sign of a
    /// missing letter, so that 1.5 showed as 1, that sign and 5. So were a tab, which is laid out as a space, and the other
    /// control characters but the line break, such as the carriage return of a line that ends in two. So were the blanks that
    /// it lacks, laid out as a space or a break, and the unseen marks that join letters or set their direction or the look of
    /// the letter before them, as those of an emoji typed on a phone.
    /// </summary>
    private static readonly SearchValues<char> Undrawable = SearchValues.Create(
        "\u066A\u066B\u066C\u061C\u200E\u200F\u200C\u200D\u2060\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069"
        + "\u1680\u3000\u2028\u2029\uFE00\uFE01\uFE02\uFE03\uFE04\uFE05\uFE06\uFE07\uFE08\uFE09\uFE0A\uFE0B\uFE0C\uFE0D\uFE0E\uFE0F"
        + string.Concat(Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(letter => char.IsControl(letter) && letter != '\n')));

    private readonly List<(TextSpan Span, int Line, float X, float Width)> words = [];
    private readonly List<float> lineWidths = [0];
    private readonly List<TextSpan> spans = [];
    private readonly List<Range> tokens = [];
    private TextStyle style = TextStyle.Default;
    private float fontSize;
    private float alignment;

    /// <summary>Whether the line being laid has been cut, so that the rest of it is left out.</summary>
    private bool isCut;

    /// <summary>Each word's glyphs, laid out once and drawn by every pass at every size of its picture.</summary>
    private SKTextBlob?[]? blobs;

    /// <summary>The paints of the outline and the letters, one pair to each thread that draws.</summary>
    [ThreadStatic]
    private static (SKPaint Outline, SKPaint Fill)? paints;

    public Vector2 Size { get; private set; }

    /// <summary>How far outline, drop and slant may reach past <see cref="Size"/>.</summary>
    public float Bleed => fontSize * (0.2f + style.Outline + style.Drop);

    /// <summary>
    /// Splits text into a line break each, runs of other white space, and runs of the rest. A token that is the whole text is
    /// the text itself, so that a single word makes no new string.
    /// </summary>
    public static List<Range> Tokens(string text) => Tokens(text, []);

    /// <summary>Appends the tokens to a list that the caller reuses.</summary>
    public static List<Range> Tokens(string text, List<Range> tokens)
    {
        for (var start = 0; start < text.Length;)
        {
            var end = start + 1;
            if (text[start] != '\n')
            {
                var isBlank = char.IsWhiteSpace(text[start]);
                while (end < text.Length && text[end] != '\n' && char.IsWhiteSpace(text[end]) == isBlank)
                    end++;
            }

            tokens.Add(start..end);
            start = end;
        }

        return tokens;
    }

    private float LineHeight => fontSize * style.LineHeight;

    /// <summary>The text with the marks of <see cref="Undrawable"/> in the forms that the typeface has, or left out where unseen.</summary>
    private static string Drawable(string text)
    {
        if (!text.AsSpan().ContainsAny(Undrawable))
            return text;

        var drawn = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            var stand = letter switch
            {
                '\u066A' => '%',
                '\u066B' => '.',
                '\u066C' => ',',
                '\t' or '\u1680' or '\u3000' => ' ',
                '\u2028' or '\u2029' => '\n',
                _ => letter,
            };
            if (!Undrawable.Contains(stand))
                drawn.Append(stand);
        }

        return drawn.ToString();
    }

    /// <summary>Breaks a text into lines in place of the one before, whose glyphs are freed.</summary>
    /// <param name="alignment">Where shorter lines sit: 0 left, 0.5 centred, 1 right.</param>
    /// <param name="cutWidth">The width at which a word that runs longer ends in an ellipsis, and the rest of an unwrapped line is left out.</param>
    public void Lay(string text, TextStyle style, float fontSize, float wrapWidth, float alignment, float cutWidth = float.PositiveInfinity)
    {
        Dispose();
        (this.style, this.fontSize, this.alignment) = (style, fontSize, alignment);
        words.Clear();
        spans.Clear();
        lineWidths.Clear();
        lineWidths.Add(0);
        (var x, isCut) = (0f, false);
        foreach (var span in RichText.Parse(Drawable(text), spans))
        {
            tokens.Clear();
            foreach (var token in Tokens(span.Text, tokens))
                x = Append(span with { Text = span.Text[token] }, x, wrapWidth, cutWidth);
        }

        Size = new Vector2(lineWidths.Max(), lineWidths.Count * LineHeight);
    }

    /// <summary>Where the letters of each line lie, from the tops of the capitals to the line, or to the tails of g, p or y.</summary>
    /// <remarks>
    /// Loops rather than queries, which over rectangles were compiled on the way to the first frame that takes input, as the map's
    /// names are checked in the menu's first frame.
    /// </remarks>
    public IEnumerable<SKRect> LineAreas
    {
        get
        {
            for (var line = 0; line < lineWidths.Count; line++)
            {
                var width = lineWidths[line];
                yield return SKRect.Create(
                    (Size.X - width) * alignment,
                    (line + 0.5f) * LineHeight - fontSize * CapHeight / 2,
                    width,
                    fontSize * (CapHeight + (HasTails(line) ? Descent : 0)));
            }
        }
    }

    private bool HasTails(int line)
    {
        foreach (var word in words)
        {
            if (word.Line == line && word.Span.Text.AsSpan().IndexOfAny(Tails) >= 0)
                return true;
        }

        return false;
    }

    public string? LinkAt(Vector2 point) =>
        words.Find(word => word.Span.Link is not null && AreaOf(word).Contains(point.X, point.Y)).Span.Link;

    public void Draw(SKCanvas canvas, Color color, int characters)
    {
        var (outline, fill) = paints ??= (Drawing.Stroke(Color.Black, 1), Drawing.Fill(Color.White));
        if (style.Outline > 0)
        {
            outline.Color = style.OutlineColor.ToSkia();
            outline.StrokeWidth = 2 * style.Outline * fontSize;
            outline.Style = SKPaintStyle.StrokeAndFill;
            DrawWords(canvas, outline, characters, style.Drop * fontSize);
            DrawWords(canvas, outline, characters, 0);
        }

        fill.Color = color.ToSkia();
        DrawWords(canvas, fill, characters, 0, color);
    }

    /// <summary>Frees the glyphs laid out for drawing. Their list is kept for the next text.</summary>
    public void Dispose()
    {
        foreach (var blob in blobs ?? [])
            blob?.Dispose();
        if (blobs is not null)
            Array.Clear(blobs);
    }

    private float Append(TextSpan token, float x, float wrapWidth, float cutWidth)
    {
        if (token.Text == "\n")
        {
            lineWidths.Add(0);
            words.Add((token, lineWidths.Count - 1, 0, 0));
            isCut = false;
            return 0;
        }

        if (isCut)
            return x;

        var font = Fonts.For(style, fontSize);
        var width = font.MeasureText(token.Text);
        var isBlank = char.IsWhiteSpace(token.Text[0]);
        if (!isBlank && x > 0 && x + width > wrapWidth + 0.01f && char.IsWhiteSpace(words[^1].Span.Text[0]))
        {
            lineWidths.Add(0);
            x = 0;
        }

        // A line that is wrapped goes on below a word cut short; one that is not ends with it.
        if (!isBlank && x + width > cutWidth + 0.01f)
        {
            // Where the room left is too little for the ellipsis itself, the words before it on the line give way to it.
            var line = lineWidths.Count - 1;
            while (x > 0 && (char.IsWhiteSpace(token.Text[0]) || x + font.MeasureText(Ellipsis) > cutWidth + 0.01f)
                && words is [.., var last] && last.Line == line && last.Span.Text != "\n")
            {
                words.RemoveAt(words.Count - 1);
                (token, x) = (last.Span, last.X);
            }

            (token, isBlank, isCut) = (Cut(token, font, cutWidth - x), false, float.IsPositiveInfinity(wrapWidth));
            width = font.MeasureText(token.Text);
        }

        words.Add((token, lineWidths.Count - 1, x, width));
        if (!isBlank)
            lineWidths[^1] = x + width;
        return x + width;
    }

    /// <summary>
    /// The word's longest start that fits a width with an ellipsis after it, ending between whole letters, so that neither a
    /// letter made of two characters nor a mark over a letter is split.
    /// </summary>
    private static TextSpan Cut(TextSpan word, SKFont font, float width)
    {
        var kept = 0;
        for (var end = StringInfo.GetNextTextElementLength(word.Text); end > 0 && end <= word.Text.Length;)
        {
            if (font.MeasureText(string.Concat(word.Text.AsSpan(0, end), Ellipsis)) > width + 0.01f)
                break;

            kept = end;
            end += StringInfo.GetNextTextElementLength(word.Text, end);
            if (end == kept)
                break;
        }

        return word with { Text = string.Concat(word.Text.AsSpan(0, kept), Ellipsis) };
    }

    private void DrawWhole(SKCanvas canvas, int word, SKFont font, float x, float baseline, SKPaint paint)
    {
        if ((blobs![word] ??= SKTextBlob.Create(words[word].Span.Text, font)) is { } blob)
            canvas.DrawText(blob, x, baseline, paint);
    }

    private SKRect AreaOf((TextSpan Span, int Line, float X, float Width) word) =>
        SKRect.Create(word.X + (Size.X - lineWidths[word.Line]) * alignment, word.Line * LineHeight, word.Width, LineHeight);

    private void DrawWords(SKCanvas canvas, SKPaint paint, int characters, float drop, Color? ink = null)
    {
        var font = Fonts.For(style, fontSize);
        if (blobs is null || blobs.Length < words.Count)
            blobs = new SKTextBlob?[words.Count];
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            var length = Math.Min(characters, word.Span.Text.Length);
            characters -= length;
            if (length == 0 || word.Span.Text == "\n")
                continue;

            var area = AreaOf(word);
            var baseline = area.MidY + fontSize * CapHeight / 2 + drop;
            if (ink is { } plain)
                paint.Color = (word.Span.Color ?? plain).ToSkia();
            if (length == word.Span.Text.Length)
                DrawWhole(canvas, i, font, area.Left, baseline, paint);
            else
                canvas.DrawText(word.Span.Text[..length], area.Left, baseline, SKTextAlign.Left, font, paint);
            if (word.Span.Struck)
                canvas.DrawRect(area.Left, baseline - fontSize * 0.42f, area.Width, fontSize * 0.1f, paint);
            if (word.Span.Underlined)
                canvas.DrawRect(area.Left, baseline + fontSize * 0.12f, area.Width, fontSize * 0.06f, paint);
        }
    }
}
