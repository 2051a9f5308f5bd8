using SkiaSharp;

namespace Halvorn.Sample;

/// <summary>The samples' own plain widgets: flat rounded boxes, plain lettering and two drawn glyphs, on the engine's UI alone.</summary>
internal static class Widgets
{
    public const float Gap = 24;

    /// <summary>Canvas orders: the legend and the menus lie over what the scene shows.</summary>
    public const int BackdropOrder = 5, LegendOrder = 10, MenuOrder = 20;

    public static readonly Color Ink = Color.Hex("#1E2029");
    public static readonly Color Slate = Color.Hex("#353A4A");
    public static readonly Color Paper = Color.Hex("#F4F1EA");
    public static readonly Color Accent = Color.Hex("#F2A93B");
    public static readonly Color Go = Color.Hex("#3E9E52");
    public static readonly Color Stop = Color.Hex("#CF4444");
    public static readonly Color Mute = Color.Hex("#6B7186");

    private static readonly Dictionary<(Color Fill, float Radius), DrawnSprite> boxes = [];

    private static readonly TextStyle bold = new() { Weight = FontWeight.Bold };

    /// <summary>A cog, for the button that opens the settings.</summary>
    public static DrawnSprite GearGlyph { get; } = new(DrawGear);

    /// <summary>Three quarters of a ring, which turns while something works.</summary>
    public static DrawnSprite SpinnerGlyph { get; } = new(DrawSpinner);

    public static RectTransform Page(string name, int order, params IEnumerable<RectTransform> children) =>
        Canvas.Create(name, order).RectTransform.With(children);

    /// <summary>An unpainted element over the whole of its parent.</summary>
    public static RectTransform Layer(params IEnumerable<RectTransform> children) =>
        RectTransform.Create("Layer").With(children).Stretched();

    public static RectTransform Row(params IEnumerable<RectTransform> children) => Line("Row", false, children);

    public static RectTransform Column(params IEnumerable<RectTransform> children) => Line("Column", true, children);

    /// <summary>A line of bold lettering that hugs its text until it is given a size.</summary>
    public static RectTransform Text(string text, float size = 48, Color? color = null)
    {
        var element = RectTransform.Create("Text").Add(out Label label);
        (label.Text, label.Style, label.Color, label.HugsWidth, label.HugsHeight) = (text, bold with { Size = size }, color ?? Paper, true, true);
        return element;
    }

    /// <summary>A flat rounded box of a colour.</summary>
    public static RectTransform Box(Color color, float width = 100, float height = 100, float radius = 18)
    {
        var element = RectTransform.Create("Box").Sized(width, height).Add(out Image image);
        image.Sprite = Rounded(color, radius);
        return element;
    }

    /// <summary>A drawn glyph in a square, tinted.</summary>
    public static RectTransform Glyph(DrawnSprite glyph, float size, Color? color = null)
    {
        var element = RectTransform.Create("Glyph").Sized(size).Add(out Image image);
        (image.Sprite, image.Color, image.PreserveAspect) = (glyph, color ?? Paper, true);
        return element;
    }

    /// <summary>A colour over the whole parent that stops the pointer.</summary>
    public static RectTransform Backdrop(Color color)
    {
        var element = Box(Color.White, radius: 0).Named("Backdrop").Stretched().Tinted(color);
        element.Get<Image>().CatchesPointer = true;
        return element;
    }

    /// <summary>A box with a label, named after its text.</summary>
    public static RectTransform Button(string text, out Button button, Color? color = null, float width = 520, float height = 130) =>
        Press(Box(color ?? Go, width, height).With(Text(text, height * 0.4f).Stretched()), out button).Named(text);

    /// <summary>Makes a button of an element, at its size.</summary>
    public static RectTransform Press(RectTransform face, out Button button)
    {
        face.Add(out button);
        face.Get<Image>().CatchesPointer = true;
        return face;
    }

    /// <summary>A box that shows a mark while it is on.</summary>
    public static RectTransform Checkbox(out Toggle toggle)
    {
        var mark = Box(Accent, 56, 56, radius: 10).Named("Mark").Around(Anchor.Center);
        var element = Box(Ink, 96, 96).Named("Checkbox").With(mark).Add(out toggle);
        element.Get<Image>().CatchesPointer = true;
        toggle.Checkmark = mark.Get<Image>();
        return element;
    }

    /// <summary>A panel with a title over a column of things.</summary>
    public static RectTransform Dialog(string title, float width, params IEnumerable<RectTransform> children)
    {
        var dialog = Column([Text(title, 80, Accent), .. children]).Named("Dialog").Padded(new Insets(Gap * 2, Gap * 2)).On(Rounded(Slate, 32));
        dialog.Get<Image>().CatchesPointer = true;
        return dialog.Wide(width);
    }

    private static RectTransform Line(string name, bool isColumn, IEnumerable<RectTransform> children)
    {
        var element = RectTransform.Create(name).With(children).Add(out LineLayout line);
        (line.IsColumn, line.Spacing, line.HugsWidth, line.HugsHeight) = (isColumn, Gap, true, true);
        return element;
    }

    /// <summary>A rounded rectangle of a colour, shared by all who ask for the same.</summary>
    public static DrawnSprite Rounded(Color fill, float radius = 18) =>
        boxes.TryGetValue((fill, radius), out var box)
            ? box
            : boxes[(fill, radius)] = new DrawnSprite((canvas, size) =>
            {
                using var paint = Drawing.Fill(fill);
                canvas.DrawRoundRect(SKRect.Create(size), radius, radius, paint);
            })
            { Border = radius };

    private static void DrawGear(SKCanvas canvas, SKSize size)
    {
        const int Teeth = 8;
        using var paint = Drawing.Fill(Color.White);
        var (centre, radius) = (new SKPoint(size.Width / 2, size.Height / 2), MathF.Min(size.Width, size.Height) / 2);
        canvas.Save();
        canvas.Translate(centre);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            canvas.DrawRect(-radius * 0.14f, -radius, radius * 0.28f, radius * 0.4f, paint);
            canvas.RotateDegrees(360f / Teeth);
        }

        canvas.Restore();
        canvas.DrawCircle(centre, radius * 0.72f, paint);
        using var hole = Drawing.Fill(Color.Black);
        hole.BlendMode = SKBlendMode.Clear;
        canvas.DrawCircle(centre, radius * 0.3f, hole);
    }

    private static void DrawSpinner(SKCanvas canvas, SKSize size)
    {
        var line = MathF.Min(size.Width, size.Height) * 0.14f;
        using var paint = Drawing.Stroke(Color.White, line);
        canvas.DrawArc(new SKRect(line, line, size.Width - line, size.Height - line), 0, 270, useCenter: false, paint);
    }
}
