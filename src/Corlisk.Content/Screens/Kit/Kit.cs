namespace Corlisk.Content;

/// <summary>The parts that screens are built from. Each makes an element and returns it; <see cref="Placing"/> adjusts it.</summary>
public static partial class Kit
{
    /// <summary>A canvas that covers the screen, in one of the orders of <see cref="CanvasOrder"/>.</summary>
    public static RectTransform Page(string name, int order, params IEnumerable<RectTransform> children) =>
        Canvas.Create(name, order).RectTransform.With(children);

    /// <summary>An unpainted element whose children lie over one another. Give it a size.</summary>
    public static RectTransform Group(params IEnumerable<RectTransform> children) => RectTransform.Create("Group").With(children);

    /// <summary>A group that covers its parent.</summary>
    public static RectTransform Layer(params IEnumerable<RectTransform> children) => Group(children).Named("Layer").Stretched();

    /// <summary>Children side by side. It hugs them until it is given a size.</summary>
    public static RectTransform Row(float gap, params IEnumerable<RectTransform> children) => Line("Row", false, gap, children);

    public static RectTransform Row(params IEnumerable<RectTransform> children) => Row(Space.S, children);

    /// <summary>Children one under another. It hugs them until it is given a size.</summary>
    public static RectTransform Column(float gap, params IEnumerable<RectTransform> children) => Line("Column", true, gap, children);

    public static RectTransform Column(params IEnumerable<RectTransform> children) => Column(Space.S, children);

    public static RectTransform Grid(int columns, Vector2 cell, float gap, params IEnumerable<RectTransform> children)
    {
        var element = Group(children).Named("Grid").Add(out GridLayout grid);
        (grid.Columns, grid.CellSize, grid.Spacing, grid.HugsWidth, grid.HugsHeight) = (columns, cell, gap, true, true);
        return element;
    }

    /// <summary>Empty room that pushes its neighbours apart in a row or column of a fixed length.</summary>
    public static RectTransform Spacer() => Gap(0).Flexible();

    public static RectTransform Gap(float size) => RectTransform.Create("Gap").Sized(size);

    /// <summary>A window onto a column or grid taller than itself, or a row wider than itself. Give it a size.</summary>
    public static RectTransform Scroller(RectTransform content, bool horizontal = false)
    {
        var element = Group(content.At(horizontal ? Anchor.Left : Anchor.Top)).Named("Scroller").Add(out Mask _).Add(out ScrollView view);
        (view.Content, view.IsHorizontal) = (content, horizontal);
        return element;
    }

    /// <summary>A sprite stretched over a size.</summary>
    public static RectTransform Shape(Sprite? sprite, float width = 100, float height = 100)
    {
        var element = RectTransform.Create("Shape").Sized(width, height).Add(out Image image);
        image.Sprite = sprite;
        return element;
    }

    /// <summary>A sprite fitted into a square. With none, it is a place for one that comes later.</summary>
    public static RectTransform Picture(Sprite? sprite, float size = 100)
    {
        var element = Shape(sprite ?? Shapes.Disc(default), size, size).Named("Picture").As(out Image image);
        image.PreserveAspect = true;
        return element;
    }

    /// <summary>One of content/icons, by file name.</summary>
    public static RectTransform Icon(string name, float size = 80) => Picture(Icons.Named(name), size).Named($"Icon {name}");

    /// <summary>A plain colour over the whole parent, which stops the pointer.</summary>
    public static RectTransform Backdrop(Color color) => Shape(null).Named("Backdrop").Tinted(color).Stretched().Solid();

    /// <summary>Dims the screen behind a dialog.</summary>
    public static RectTransform Backdrop() => Backdrop(Palette.Ink.WithAlpha(0.8f));

    /// <summary>Slowly turning rays.</summary>
    public static RectTransform Sunburst(float size, Color color)
    {
        var element = Shape(Shapes.Sunburst, size, size).Named("Sunburst").Tinted(color).Add(out RotatingRectTransform turning);
        turning.speed = -8;
        return element.Around(Anchor.Center);
    }

    /// <summary>A night backdrop with rays, for rewards and showcases. Below an alpha of 1 the scene shows through.</summary>
    public static RectTransform SunburstBackdrop(float alpha = 1, float raysY = 250) => Backdrop(Palette.Night.WithAlpha(alpha))
        .With(Sunburst(2000, Palette.Mist.WithAlpha(0.13f)).Around(Anchor.Center, 0, raysY));

    public static RectTransform Glow(float size, Color color) =>
        Shape(Shapes.Glow, size, size).Named("Glow").Tinted(color).Around(Anchor.Center);

    /// <summary>A raised panel around a column of things.</summary>
    public static RectTransform Card(params IEnumerable<RectTransform> children) => Column(Space.M, children).Named("Card")
        .Padded(new Insets(Space.L, Space.L, Space.L, Space.L + Shapes.Lip)).On(Shapes.Plate(Palette.Slate)).Solid();

    /// <summary>A card with a ribbon across its top edge. The ribbon's label is the first one in it.</summary>
    public static RectTransform Dialog(string title, float width, params IEnumerable<RectTransform> children) =>
        Card([Ribbon(title, width + Space.XL).Around(Anchor.Top), Gap(Space.M), .. children]).Named("Dialog").Wide(width);

    /// <summary>A dialog over a dimmed screen. It starts inactive, and pops in when it is activated.</summary>
    public static RectTransform Popup(RectTransform dialog)
    {
        var backdrop = Backdrop();
        return Layer(backdrop, dialog).Named("Popup").Hidden().Entering(Motion.Named("Enter").FadeIn(backdrop).PopIn(dialog));
    }

    /// <summary>A sunken strip around a row of things: a statistic, a setting, a price.</summary>
    public static RectTransform Well(params IEnumerable<RectTransform> children) =>
        Row(children).Named("Well").Padded(new Insets(Space.M + Space.XS, Space.S)).On(Shapes.Box(Palette.Shadow));

    /// <summary>A dark, outlined square for one item among several.</summary>
    public static RectTransform Tile(float width, float height, params IEnumerable<RectTransform> children) =>
        Shape(Shapes.Box(Palette.Night, 32, Palette.Ink), width, height).Named("Tile").With(children);

    /// <summary>The brass line that marks the chosen tile.</summary>
    public static RectTransform Highlight() => Shape(Shapes.Box(default, 32, Palette.Brass, 8)).Named("Highlight").Stretched();

    /// <summary>A screen's title on a banner.</summary>
    public static RectTransform Ribbon(string text, float width = 980, Color? color = null) =>
        Shape(Shapes.Ribbon(color ?? Palette.Red), width, 156).Named("Ribbon").With(Title(text).Stretched(new Insets(80, Space.S)));

    /// <summary>An icon on a dark pill with a number: money, gold, keys.</summary>
    public static RectTransform Chip(string icon, out Label amount, float width = 280) =>
        Shape(Shapes.Box(Palette.Shadow, 38), width, 76).Named("Chip").With(
            Icon(icon, 100).Around(Anchor.Left, 30),
            Heading("0", 48).Aligned(Anchor.Right).Stretched(new Insets(84, 0, Space.M, 0)).As(out amount));

    /// <summary>The red dot that says there is something new, on its parent's top right corner.</summary>
    public static RectTransform Badge(string text = "!") => Shape(Shapes.Disc(Palette.Red, Palette.Ink), 56, 56).Named("Badge")
        .With(Heading(text, 34).Stretched()).Around(Anchor.TopRight, -Space.S, -Space.S).Pulsing(1.15f);

    /// <summary>A pill that fills from the left.</summary>
    public static RectTransform Meter(Color color, float width, float height, out Gauge gauge)
    {
        var fill = Shape(Shapes.Bar(color, height - 2 * Shapes.Line)).Named("Fill").Stretched();
        var element = Shape(Shapes.Box(Palette.Ink, height / 2), width, height).Named("Meter").With(Layer(fill).Stretched(Shapes.Line));
        element.Add(out gauge);
        (gauge.background, gauge.foreground) = (element, fill);
        gauge.Refresh();
        return element;
    }

    /// <summary>A bar with no track of its own, so that several can lie over one another.</summary>
    public static RectTransform MeterBar(Color color, float height, out Gauge gauge)
    {
        var fill = Shape(Shapes.Bar(color, height)).Stretched();
        var element = Layer(fill).Add(out gauge);
        gauge.foreground = fill;
        return element;
    }

    /// <summary>An on and off switch.</summary>
    public static RectTransform Switch(out Toggle toggle)
    {
        var track = Shape(Shapes.Box(Color.White, 46, Palette.Ink)).Named("Track").Stretched();
        var knob = Shape(Shapes.Disc(Palette.Cream, Palette.Ink), 100, 100).Named("Knob").Around(Anchor.Center, -46);
        var element = Operable(Layer(track, knob), out toggle).Named("Switch").Sized(188, 92).Add(out ToggleSwitch slide);
        (slide.toggle, slide.handle, slide.background, slide.animationDuration) = (toggle, knob, track, 0.14f);
        slide.colors.enableBackgroundColor = true;
        (slide.colors.backgroundDisabledColor, slide.colors.backgroundEnabledColor) = (Palette.Grey, Palette.Green);

        // It sounds where it ends up, in place of the click that other controls make.
        element.Get<ControlFeel>().sound = "";
        element.Owner.Add(new ToggleAudio { onEnableAudioEvent = "Sfx_UI_ToggleOn", onDisableAudioEvent = "Sfx_UI_ToggleOff" });
        return element;
    }

    /// <summary>Plays a sound event each time the element is shown.</summary>
    public static RectTransform Sounding(this RectTransform element, string sound)
    {
        element.Owner.Add(new EntrySound { sound = sound });
        return element;
    }

    /// <summary>Wraps a face in a control that brightens, sinks and clicks like all the others.</summary>
    internal static RectTransform Operable<T>(RectTransform face, out T control)
        where T : Control, new()
    {
        var element = RectTransform.Create(typeof(T).Name).Sized(face.Size.X, face.Size.Y).Add(out control);
        element.With(face.Stretched()).Add(out ControlFeel feel);
        feel.face = face.GetOrAddBehaviour<CanvasGroup>();
        return element;
    }

    private static RectTransform Line(string name, bool isColumn, float gap, IEnumerable<RectTransform> children)
    {
        var element = Group(children).Named(name).Add(out LineLayout line);
        (line.IsColumn, line.Spacing, line.HugsWidth, line.HugsHeight) = (isColumn, gap, true, true);
        return element;
    }
}
