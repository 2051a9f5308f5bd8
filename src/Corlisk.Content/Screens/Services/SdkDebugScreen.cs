/*
 * Builds a developer overlay with a scrolling log, a row for stepping between modules and a space
 * for the current module's buttons. Build hands these parts to an LMDebugConsoleBuilder, along
 * with the list from Pages. Each entry there is a template made by PageOf, which creates the
 * module's example component and one button for each of its commands.
 */
using Lumora;
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The SDK's debug overlay: the log, and a page of buttons for each module.</summary>
public static class SdkDebugScreen
{
    private const float Width = 1000;
    private const float Inner = Width - 2 * Space.L;

    public static Template<LMDebugConsoleBuilder> Overlay { get; } = new("SDK debug overlay", Build);

    private static LMDebugConsoleBuilder Build()
    {
        var page = Page("SDK debug overlay", CanvasOrder.Developer).Add(out LMDebugConsoleBuilder builder);
        var lines = Body("", 24).Wrapped(Inner - Space.L).Aligned(Anchor.TopLeft);
        // The console sits on the scroller itself and needs both the label to write to and the
        // view to scroll, which the next line supplies.
        var log = Scroller(lines).Sized(Inner, 820).On(Shapes.Box(Palette.Ink)).Add(out builder.console);
        (builder.console.text, builder.console.scrollRect) = (lines.Get<Label>(), log.Get<ScrollView>());

        var frame = Card(
            log,
            Row(
                Button.Square("chevron", out builder.previousButton).Named("Previous").Mirrored(),
                Heading("").Wide(620).As(out builder.moduleNameText),
                Button.Square("chevron", out builder.nextButton).Named("Next")),
            Group().Sized(Inner, 350).As(out builder.menuButtons));
        var toggle = Button.Square("bolt", out builder.uiToggleButton, Palette.Purple).Named("SDK log")
            .At(Anchor.TopLeft, Space.M, -Space.TopBar);
        // Finds the icon by the name that follows from the drawing, so changing "bolt" in the
        // button above means changing it here too; otherwise the lookup gives null and the build
        // fails.
        builder.uiToggleButtonImage = toggle.FindNamed("Icon bolt")!.Get<Image>();
        (builder.spriteOpenIcon, builder.spriteCloseIcon) = (Icons.Named("bolt"), Icons.Named("close"));
        builder.menus = Pages();
        // The container and the frame inside it are hidden separately, so turning on the container
        // alone brings up just the toggle button.
        page.With(Layer(frame.Around(Anchor.Center, 0, -60).Hidden(), toggle).Hidden().As(out builder.container));
        return builder;
    }

    /// <summary>
    /// Flips only the icon, by a horizontal scale of -1, and leaves the button as it is. It works
    /// on buttons made with the chevron drawing alone.
    /// </summary>
    private static RectTransform Mirrored(this RectTransform button)
    {
        button.FindNamed("Icon chevron")!.LocalScale = new(-1, 1, 1);
        return button;
    }

    /// <summary>
    /// A new module needs one entry here: its component type, its heading and its labelled
    /// commands.
    /// </summary>
    private static List<DebugElement> Pages() =>
    [
        PageOf<LMDebugDefaultExample>("Console", page => [("Clear", page.ClearConsole)]),
        PageOf<LMDebugRemoteConfigExample>("Remote values", page => [("Diagnostic", page.ShowDiagnostic)]),
        PageOf<LMDebugTrackingAutorizationExample>("Consent", page => [("GDPR", page.ShowGDPR), ("Tracking", page.ShowATT)]),
        PageOf<LMDebugAnalyticsExample>("Analytics", page =>
        [
            ("Level start", page.StartLevel), ("Level fail", page.FailLevel), ("Level complete", page.CompleteLevel),
            ("Design event", page.SendDesignEvent), ("With fields", page.SendDesignEventWithFields),
        ]),
        PageOf<LMNotificationsExample>("Notifications", page =>
            [("Send", () => page.SendTestNotification()), ("Send and quit", page.SendNotifAndCloseApp)]),
        PageOf<LMApplovinMaxExample>("Ads", page =>
        [
            ("Interstitial", page.ShowInterstitial), ("Rewarded", page.ShowRewarded), ("Show banner", page.ShowBanner),
            ("Hide banner", page.HideBanner), ("Debugger", page.ShowMaxDebugger), ("Diagnostic", page.ShowFullDiagnostic),
        ]),
    ];

    /// <summary>
    /// The component is created first and then passed to commands, so that each button calls the
    /// instance on its own page rather than a shared one.
    /// </summary>
    private static DebugElement PageOf<T>(string name, Func<T, (string Text, Action Run)[]> commands) where T : Behaviour, new() =>
        new(name, new Template<T>(name, () =>
        {
            // Two columns, so six commands make three rows: 3 x 106 = 318 of the 350 that the
            // frame sets aside, with 32 left for the gaps. A seventh command would not fit.
            var grid = Grid(2, new(Inner / 2 - Space.XS, 106), Space.S).At(Anchor.Top).Hidden().Add(out T example);
            foreach (var (text, run) in commands(example))
            {
                grid.With(Button.Colored(Palette.Purple, text, out var button, textSize: 42));
                button.Clicked += run;
            }

            return example;
        }));
}
