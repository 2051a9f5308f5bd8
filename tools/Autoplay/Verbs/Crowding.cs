namespace Corlisk.Autoplay;

/// <summary>
/// Reads a picture for texts that a player could not read whole: letters over other letters, over a control that they do
/// not belong to, past the edge of the screen, or past the box that they were given. A shade over the whole screen, such as a dialog's, starts a new layer:
/// what lies under it is held against itself, not against what stands on it, and nothing under an opaque one is seen.
/// Letters wholly behind a later plain panel are not seen either.
/// </summary>
public sealed class Crowding
{
    // Pixels by which two shapes must cross before they count, so that letters that merely touch are let be.
    private const float Slack = 1;
    private const float Whole = 0.95f;
    private const float Shade = 0.3f;

    /// <summary>How many texts, over all the pictures read, lay over another text or over a control.</summary>
    public int Overlaps { get; private set; }

    /// <summary>How many texts, over all the pictures read, ran past the screen or past their own box.</summary>
    public int Clipped { get; private set; }

    /// <summary>Reads the screen as it stands, and writes each fault found to the error output.</summary>
    public void Read(string screen)
    {
        var (texts, controls, panels) = Survey();
        var crowded = new HashSet<Seen>();
        foreach (var (i, text) in texts.Index())
        {
            foreach (var other in texts.Skip(i + 1).Where(other => other.Layer == text.Layer && Crosses(text, other)))
            {
                Console.Error.WriteLine($"{screen}: \"{text.Name}\" overlaps \"{other.Name}\"");
                crowded.UnionWith([text, other]);
            }

            foreach (var control in controls.Where(control => control.Layer == text.Layer && Crosses(text, control)))
            {
                if (!text.Element.IsUnder(control.Element) && !control.Element.IsUnder(text.Element))
                {
                    Console.Error.WriteLine($"{screen}: \"{text.Name}\" overlaps the control \"{control.Name}\"");
                    crowded.Add(text);
                }
            }

            // A panel painted over part of a text, in the same layer, cuts it.
            foreach (var panel in panels.Where(panel => panel.Layer == text.Layer && panel.Order > text.Order && Crosses(text, panel)))
            {
                Console.Error.WriteLine($"{screen}: \"{text.Name}\" lies partly under \"{panel.Name}\"");
                crowded.Add(text);
            }

            if (text.Shapes.Exists(shape => shape.Corners.Any(corner => !Screen.Rect.Grown(Slack).Contains(corner))))
            {
                Console.Error.WriteLine($"{screen}: \"{text.Name}\" runs past the screen");
                Clipped++;
            }
            else if (OutgrowsItsBox(text))
            {
                Console.Error.WriteLine($"{screen}: \"{text.Name}\" runs past its own box");
                Clipped++;
            }
        }

        Overlaps += crowded.Count;
    }

    /// <summary>The texts that can be seen, the controls and the plain panels, each in the layer that it is painted in.</summary>
    private static (List<Seen> Texts, List<Seen> Controls, List<Seen> Panels) Survey()
    {
        var (painted, screen, layer, cleared) = (OnScreen.Painted, Quad.Of(Screen.Rect), 0, 0);
        var layers = new int[painted.Count];
        foreach (var (i, (graphic, alpha)) in painted.Index())
        {
            if (graphic is not Label && alpha >= Shade && Quad.Of(graphic.RectTransform, graphic.RectTransform.Rect).Covers(screen))
                (layer, cleared) = (layer + 1, alpha >= Whole ? i : cleared);
            layers[i] = layer;
        }

        var panels = painted.Index().Where(each => IsPanel(each.Item))
            .Select(each => new Seen(each.Item.Graphic.Owner.Name, each.Item.Graphic.RectTransform, layers[each.Index], [Quad.Of(each.Item.Graphic.RectTransform, each.Item.Graphic.RectTransform.Rect)], each.Index))
            .ToList();
        var (texts, controls, controlled) = (new List<Seen>(), new List<Seen>(), new HashSet<Control>());
        foreach (var (i, (graphic, _)) in painted.Index().Skip(cleared))
        {
            var (element, later) = (graphic.RectTransform, panels.Where(panel => panel.Order > i).ToList());
            if (graphic is Label { PlainText: not "", VisibleCharacters: > 0 } label
                && Unhidden(element, label.LetterAreas.Select(area => Quad.Of(element, area)), later) is { Count: > 0 } lines)
                texts.Add(new(label.PlainText, element, layers[i], lines, i));

            if (graphic.FindInParents<Control>() is { } control && controlled.Add(control) && control.RectTransform is var box
                && !Quad.Of(box, box.Rect).Covers(screen) && Unhidden(box, [Quad.Of(box, box.Rect)], later) is { Count: > 0 } shape)
                controls.Add(new(control.Owner.Name, box, layers[i], shape, i));
        }

        return (texts, controls, [.. panels.Where(panel => panel.Order >= cleared)]);
    }

    /// <summary>A plain panel, opaque and stretched to its rectangle: it hides what lies behind it.</summary>
    private static bool IsPanel((Graphic Graphic, float Alpha) painted) =>
        painted is { Graphic: Image { FillAmount: >= 1, PreserveAspect: false } image, Alpha: >= Whole }
        && (image.Sprite is null || image.Sprite is DrawnSprite sliced && sliced.Border != default);

    /// <summary>
    /// Keeps the shapes that are on the screen, inside the masks above the element, and not wholly behind a panel, each cut to
    /// the masks. What runs past the screen is left, to be found.
    /// </summary>
    private static List<Quad> Unhidden(RectTransform element, IEnumerable<Quad> shapes, List<Seen> panels)
    {
        var windows = element.FindAllInParents<Mask>().Where(mask => mask.Enabled)
            .Select(mask => Quad.Of(mask.RectTransform, mask.RectTransform.Rect)).ToList();
        var screen = Quad.Of(Screen.Rect);
        return [.. shapes.Where(shape => windows.Append(screen).All(window => window.Crosses(shape, 0)) && !panels.Exists(panel => panel.Shapes[0].Covers(shape)))
            .Select(shape => windows.Aggregate(shape, (cut, window) => cut.Within(window)))];
    }

    /// <summary>A text given a size shrinks to fit it, but only so far: one still too long for it spills out.</summary>
    private static bool OutgrowsItsBox(Seen text) =>
        text.Element.Find<Label>() is { HugsWidth: false } or { HugsHeight: false }
        && !text.Shapes.TrueForAll(Quad.Of(text.Element, text.Element.Rect).Covers);

    private static bool Crosses(Seen a, Seen b) => a.Shapes.Exists(shape => b.Shapes.Exists(other => shape.Crosses(other, Slack)));

    /// <param name="Order">Its place in the order of painting.</param>
    private sealed record Seen(string Name, RectTransform Element, int Layer, List<Quad> Shapes, int Order);

    /// <summary>Four corners on the screen, in turn round the edge.</summary>
    private readonly record struct Quad(Vector2[] Corners)
    {
        public static Quad Of(Rect rect) => new(rect.Corners);

        public static Quad Of(RectTransform element, Rect local) => new([.. Of(local).Corners.Select(element.LocalToScreen)]);

        /// <summary>The part of this inside a window, where both are upright; otherwise the whole of this.</summary>
        public Quad Within(Quad window) => IsUpright && window.IsUpright
            ? Of(Rect.FromCorners(Vector2.Max(Min, window.Min), Vector2.Max(Vector2.Max(Min, window.Min), Vector2.Min(Max, window.Max))))
            : this;

        /// <summary>Whether the two overlap by more than the slack, measured across the narrowest way through.</summary>
        public bool Crosses(Quad other, float slack)
        {
            foreach (var axis in Normals.Concat(other.Normals))
            {
                var (min, max) = Span(axis);
                var (otherMin, otherMax) = other.Span(axis);
                if (MathF.Min(max, otherMax) - MathF.Max(min, otherMin) <= slack)
                    return false;
            }

            return true;
        }

        /// <summary>Whether every corner of the other lies inside this one, which is convex, or within the slack of it.</summary>
        public bool Covers(Quad other) => other.Corners.All(Holds);

        private Vector2 Min => Corners.Aggregate(Vector2.Min);

        private Vector2 Max => Corners.Aggregate(Vector2.Max);

        /// <summary>Whether the edges run along the screen's, the corners going bottom left, top left, top right, bottom right.</summary>
        private bool IsUpright => Corners is [var a, var b, var c, var d]
            && MathF.Abs(a.X - b.X) + MathF.Abs(c.X - d.X) + MathF.Abs(b.Y - c.Y) + MathF.Abs(d.Y - a.Y) < 0.5f;

        private Vector2[] Normals => [Normal(0), Normal(1), Normal(2), Normal(3)];

        private bool Holds(Vector2 point)
        {
            var (inside, outside) = (true, true);
            for (var i = 0; i < 4; i++)
            {
                var side = Vector2.Dot(point - Corners[i], Normal(i));
                (inside, outside) = (inside && side >= -Slack, outside && side <= Slack);
            }

            return inside || outside;
        }

        private Vector2 Normal(int edge)
        {
            var along = Corners[(edge + 1) % 4] - Corners[edge];
            return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(-along.Y, along.X));
        }

        private (float Min, float Max) Span(Vector2 axis)
        {
            var along = Corners.Select(corner => Vector2.Dot(corner, axis)).ToArray();
            return (along.Min(), along.Max());
        }
    }
}
