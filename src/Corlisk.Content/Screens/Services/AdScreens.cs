/*
 * Builds an overlay that plays the part of an ad network: a banner, an interstitial and a rewarded
 * ad, each starting hidden within one page. They draw on the same table of wares, and Rotation
 * moves each one to its next ad when it is shown again. The parts that change, such as progress
 * bars and placement labels, go into the DebugAdsDisplay that the template returns.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The simulated ads: posters and a banner for goods that the town's shops might sell.</summary>
public static class AdScreens
{
    private const string Disclaimer = "SIMULATED AD";
    private const float PosterWidth = 960;

    /// <summary>
    /// The row order matters, since callers choose their first ad by index: the rewarded ad starts
    /// at 0, the interstitial at 1 and the banner at 2. A new row joins all three rotations.
    /// </summary>
    private static readonly Goods[] wares =
    [
        new("tonic", "DR. QUILLBY'S", "FIZZ TONIC", "Steadies the hand. Sharpens the eye.", "5¢", Color.Hex("#2F6F6A")),
        new("hats", "OTTERBY & PELL", "FINE HATS", "Stays on when all else flies off.", "$3", Color.Hex("#A8432F")),
        new("wireless", "THE LARKBOX", "WIRELESS", "All the swing in town, in your parlour.", "$49", Color.Hex("#4B3A7A")),
    ];

    public static Template<DebugAdsDisplay> Overlay { get; } = new("Ad overlay", () =>
    {
        var page = Page("Ad overlay", CanvasOrder.Ad).Add(out DebugAdsDisplay display);
        var interstitial =
            FullScreen(1, "Back to business in a moment", out display.interstitialLoadingImage, out display.interstitialPlacementId);
        // Same layout as the interstitial, with a close button on top that goes into its own
        // field.
        var rewarded = FullScreen(0, "Watch to the end for your reward", out display.rewardedLoadingImage, out display.rewardedPlacementId)
            .With(Button.Square("close", out display.rewardedExitButton, Palette.Red, 104).Named("Skip ad")
                .At(Anchor.TopRight, -60, -Space.L));
        page.With(Layer(
            Banner().As(out display.bannerPanel),
            interstitial.As(out display.interstitialPanel),
            rewarded.As(out display.rewardedPanel)).As(out display.content));
        return display;
    });

    /// <summary>
    /// Lays out one full-screen ad and returns it hidden. The bar starts at a fill of 0, and the
    /// display moves it through the progress image.
    /// </summary>
    private static RectTransform FullScreen(int firstPoster, string hint, out Image progress, out Label placement)
    {
        var track = Shape(Shapes.Box(Palette.Night, 20), PosterWidth, 40)
            .With(Shape(Shapes.Bar(Palette.Blue, 40)).Stretched().Filled(FillMethod.Horizontal, 0).As(out progress));
        var tester = Caption("", 28).At(Anchor.Bottom, 0, Space.S).As(out placement);
        // The placement label is made in either case, so the display's field is set; outside
        // development it is merely hidden.
        return Layer(
            Backdrop(Palette.Ink),
            Row(Icon("film", 76), Heading(Disclaimer, 46)).At(Anchor.TopLeft, 60, -60),
            Rotation(firstPoster, wares.Select(Poster)),
            Column(track, Caption(hint, 38)).At(Anchor.Bottom, 0, 70),
            App.IsDev ? tester : tester.Hidden()).Hidden();
    }

    /// <summary>
    /// Stacks a cream sheet, a coloured panel and the artwork. The mask clips what lies inside the
    /// panel, which the sunburst needs: at 1900 it is far wider than the 960 poster.
    /// </summary>
    private static RectTransform Poster(Goods goods) => Group(
        Shape(Shapes.Box(Palette.Cream, 16)).Stretched(),
        Shape(Shapes.Box(goods.Color, 4)).Stretched(Space.M).Add(out Mask _).With(
            Sunburst(1900, Palette.Cream.WithAlpha(0.3f)).Around(Anchor.Center, 0, -20),
            Shape(Shapes.Box(default, 2, Palette.Brass, 5)).Stretched(Space.S),
            Column(0, Heading(goods.Maker, 64).Tinted(Palette.Brass), Title(goods.Name, 132)).At(Anchor.Top, 0, -70),
            Picture(goods.Art, 840).Around(Anchor.Center, 0, -30).Pulsing(1.03f, 1.5f),
            Price(goods.Price).Around(Anchor.BottomRight, -150, 330),
            Shape(Shapes.Box(Palette.Ink, 4, Palette.Brass, 5), 820, 130).At(Anchor.Bottom, 0, 60)
                .With(Body(goods.Slogan).Stretched(Space.M))))
        .Sized(PosterWidth, 1500).Around(Anchor.Center, 0, 20);

    private static RectTransform Price(string price) =>
        Shape(Shapes.Disc(Palette.Brass, Palette.Ink, 8), 190, 190).With(Title(price, 76).Stretched(Space.M)).Turned(10);

    /// <summary>
    /// One strip for each ware, all in the same place, which works because the rotation keeps just
    /// one of them active.
    /// </summary>
    private static RectTransform Banner() => Rotation(2, wares.Select(goods =>
        Row(Space.M,
            Picture(goods.Art, 104),
            Column(0, Heading($"{goods.Maker} {goods.Name}", 36), Body(goods.Slogan, 26)).Aligned(Anchor.Left),
            Spacer(),
            Body("SIMULATED\nAD", 20).Tinted(Palette.Brass))
        .Padded(new Insets(Space.M, 0)).On(Shapes.Box(goods.Color, 16, Palette.Ink)).Solid().Sized(920, 124)
        .At(Anchor.Bottom, 0, Space.XS)))
        .Hidden();

    /// <summary>
    /// OneAtATime counts on from the first index and wraps at the number of ads: with three ads and
    /// a first of 1, the order runs 1, 2, 0 and then 1 again. Each layer keeps its own count. The
    /// list must not be empty, as its length is the divisor.
    /// </summary>
    private static RectTransform Rotation(int first, IEnumerable<RectTransform> ads)
    {
        var layer = Layer(ads).Add(out OneAtATime rotation);
        rotation.first = first;
        return layer;
    }

    private sealed record Goods(string Drawing, string Maker, string Name, string Slogan, string Price, Color Color)
    {
        /// <summary>
        /// Made on first read and then kept, so the table can be set up before App.Host is needed,
        /// and a ware's poster and banner share one sprite.
        /// </summary>
        public SvgSprite Art => field ??= new(Path.Combine(App.Host.ContentFolder, "posters", Drawing + ".svg"), $"posters/{Drawing}.svg");
    }
}
