using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The kinds of button. One with a text is named after it, and any of them can be given another size.</summary>
public static class Buttons
{
    extension(Button)
    {
        /// <summary>Green: the one main action of a screen.</summary>
        public static RectTransform Primary(string text, out Button button, string? icon = null) =>
            Button.Colored(Palette.Green, text, out button, icon);

        /// <summary>Blue, with a film: it plays an ad.</summary>
        public static RectTransform Ad(string text, out Button button) => Button.Colored(Palette.Blue, text, out button, "film");

        /// <summary>An ad button that greys out and shows a spinner while no ad is ready.</summary>
        public static RectTransform Rewarded(string text, out RewardedButton rewarded)
        {
            var element = Button.Ad(text, out _).Add(out rewarded).As(out LineLayout row);
            var (film, spinner) = ((RectTransform)row.Transform.Children[0], Icon("spinner", 84).Hidden());
            row.RectTransform.With(spinner);
            spinner.SiblingIndex = 0;
            (rewarded.informationArea, rewarded.loadingDisplay, rewarded.rotationSpeed) = (film, spinner, -300);
            return element;
        }

        /// <summary>Red: it gives something up.</summary>
        public static RectTransform Danger(string text, out Button button, string? icon = null) =>
            Button.Colored(Palette.Red, text, out button, icon);

        /// <summary>Muted: any other action.</summary>
        public static RectTransform Secondary(string text, out Button button, string? icon = null) =>
            Button.Colored(Palette.Slate.Lighter(0.2f), text, out button, icon);

        /// <summary>The text shrinks to fit. The icon, if any, is the image named "Icon " and its name.</summary>
        public static RectTransform Colored(Color color, string text, out Button button, string? icon = null, float textSize = 68)
        {
            var label = Heading(text, textSize).Flexible();
            var face = (icon is null ? Row(label) : Row(Space.XS, Icon(icon, textSize * 1.24f), label))
                .Padded(new Insets(Space.M + Space.XS, 0, Space.M + Space.XS, Shapes.Lip - 2));
            return Button.Of(face.On(Shapes.Slab(color)).Sized(580, 160), out button).Named(text);
        }

        /// <summary>A small square with an icon, named after the icon.</summary>
        public static RectTransform Square(string icon, out Button button, Color? color = null, float size = 116)
        {
            var face = Shape(Shapes.Plate(color ?? Palette.Slate, 32), size, size);
            return Button.Of(face.With(Icon(icon, size * 0.66f).Around(Anchor.Center, 0, Shapes.Lip / 2 - 1)), out button).Named(icon);
        }

        /// <summary>A see-through ring with an icon, for use over the fight; named after the icon.</summary>
        public static RectTransform Round(string icon, out Button button, float size = 160)
        {
            var face = Shape(Shapes.Disc(Palette.Shadow, Palette.Cream), size, size);
            return Button.Of(face.With(Icon(icon, size * 0.6f)), out button).Named(icon);
        }

        /// <summary>The red cross on a dialog's top right corner, named "Close".</summary>
        public static RectTransform Close(out Button button) =>
            Button.Square("close", out button, Palette.Red, 104).Named("Close").Around(Anchor.TopRight, -Space.S, -130);

        /// <summary>Bare words, for declining.</summary>
        public static RectTransform Link(string text, out Button button) =>
            Button.Of(Caption(text, 44).Sized(520, 110), out button).Named(text);

        /// <summary>Makes a button of any element, at that element's size.</summary>
        public static RectTransform Of(RectTransform face, out Button button) => Operable(face, out button);
    }
}
