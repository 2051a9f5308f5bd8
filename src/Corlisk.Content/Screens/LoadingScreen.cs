/*
 * Builds two separate pages in code and returns the component behind each, with its references
 * already filled in. Build puts two full-page posters behind one shared logo, gauge, spinner row
 * and version caption, then tells the panel which poster goes with which load. DownloadStatus
 * stacks a status text, a gauge and an empty column in a shaded box.
 */
using static Corlisk.Content.Kit;
using static Corlisk.LoadingPanel;

namespace Corlisk.Content;

/// <summary>The poster that covers every load, and the developer's download overlay.</summary>
public static class LoadingScreen
{
    public static LoadingPanel Build()
    {
        var page = Page("Loading panel", CanvasOrder.Loading).Add(out LoadingPanel panel);
        var night = Poster(Skyline.Night, "Take the town, one street at a time.");
        var sunset = Poster(Skyline.Sunset, "Hold to aim. Let go to duck behind cover.");
        page.With(
            night,
            sunset,
            Logo().Around(new Vector2(0.5f, 0.66f)),
            Meter(Palette.Brass, 800, 52, out var gauge).On(Shapes.Box(Palette.Night, 26, Palette.Slate, 4)).At(Anchor.Bottom, 0, 200),
            Row(Icon("spinner", 52).As(out panel.loadingCircle), Caption("").As(out panel.actionDisplay)).Around(Anchor.Bottom, 0, 160),
            Caption("", 28).At(Anchor.TopRight, -Space.M, -Space.M).As(out panel.versionNumberDisplay));

        // Both posters cover the same page, so these pairs tie each to its load: night for the
        // main menu, sunset for a level.
        panel.backgrounds = [new(StyleType.LoadMainMenu, night), new(StyleType.LoadLevel, sunset)];
        panel.gauges = [new(StyleType.Default, gauge)];
        (panel.loadingCircleSpeed, panel.loadingGaugeSpeed) = (-360, 20);
        return panel;
    }

    public static DownloadStatusInterface DownloadStatus()
    {
        var page = Page("Download status", CanvasOrder.Developer).Add(out DownloadStatusInterface overlay);
        // Hangs from the top edge, lowered by the 170 of Space.TopBar to leave the settings button
        // and the wallet clear.
        page.With(Column(
                Body("", 32).Sized(800, 44).As(out overlay.status),
                Meter(Palette.Blue, 800, 32, out overlay.gauge),
                Column(0).As(out overlay.dependenciesParent))
            .Padded(Space.S).On(Shapes.Box(Palette.Shadow)).At(Anchor.Top, 0, -Space.TopBar));
        return overlay;
    }

    private static RectTransform Poster(Sprite skyline, string line) =>
        Shape(skyline).Named("Poster").Stretched().Solid().With(Body(line, 40).Around(Anchor.Bottom, 0, 300));

    /// <summary>
    /// Turns add up: the hat has 10 of its own inside a group turned by 4, so 14 in all, while the
    /// title and the ribbon keep to 4.
    /// </summary>
    private static RectTransform Logo() => Group(
        Icon("hat", 400).Around(Anchor.Center, 0, 160).Turned(10),
        Title("CORLISK", 196).Tinted(Palette.Brass).Around(Anchor.Center, 0, -40),
        Ribbon("A FAMILY BUSINESS", 980).Scaled(0.66f).Around(Anchor.Center, 0, -200)).Named("Logo").Turned(4);
}
