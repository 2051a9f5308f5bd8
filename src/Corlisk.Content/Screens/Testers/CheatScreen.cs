/*
 * Builds the tester panel as a page with one GameCheatPanel on it, plus a running log that stays
 * outside the part that opens and closes. Build creates the panel first, because the private
 * builders then lay out rows of controls and write them straight into its fields through out
 * parameters. Only the two buttons of the running log have their clicks wired here; what the other
 * controls do is left to the components that hold them. A scene passes in its own backing element
 * and extra buttons.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The cheat panel with its two logs.</summary>
public static class CheatScreen
{
    private const float Width = 980;
    /// <summary>
    /// The width left between the card's side margins. Rows are cut to it, and two Command buttons
    /// side by side fill it but for 2 * Space.XS.
    /// </summary>
    private const float Inner = Width - 2 * Space.L;
    private const float RowHeight = 92;

    /// <param name="aside">Something of the scene's own, which lies under the panel.</param>
    /// <param name="commands">The scene's own buttons.</param>
    public static void Build(RectTransform aside, params IEnumerable<RectTransform> commands)
    {
        var page = Page("Cheats", CanvasOrder.Developer).Add(out GameCheatPanel panel);
        var ticker = Ticker(out var running);
        var card = Card(
            Row(Heading("CHEATS", 60), Spacer(), Button.Square("close", out panel.close, Palette.Red, RowHeight).Named("Close cheats"))
                .Wide(Inner),
            LevelPicker(panel),
            Commands([.. OwnCommands(panel), Command("Running log", out var showTicker), .. commands]),
            Flags(panel),
            Column(Space.XS, Counter(SaveManager.LevelProgressionId), Counter("CONSUMABLE_HEALTHKIT_COUNT"),
                Counter("CONSUMABLE_KEYS_COUNT")));
        showTicker.Clicked += running.SwitchState;
        // Only the last layer becomes panel.content and starts hidden. The ticker and the star
        // button are its siblings, so they stay on the page while it is closed.
        page.With(
            aside,
            ticker,
            Button.Square("star", out panel.open, Palette.Purple, 84).Named("Open cheats").At(Anchor.Left, Space.XS, 380),
            Layer(Backdrop(), card.Around(Anchor.Center, 0, Space.Banner / 2), LogPopup(panel)).Hidden().As(out panel.content));
    }

    /// <summary>
    /// Sized like a cell of the Commands grid, so a scene can make a button here, wire its click
    /// and pass it to Build.
    /// </summary>
    public static RectTransform Command(string text, out Button button) =>
        Button.Colored(Palette.Purple, text, out button, textSize: 36).Sized(Inner / 2 - Space.XS, RowHeight);

    private static RectTransform Commands(IEnumerable<RectTransform> buttons) =>
        Grid(2, new(Inner / 2 - Space.XS, RowHeight), Space.S, buttons);

    /// <summary>
    /// Filling the array also fills the panel, since each out argument is one of its fields;
    /// dropping an entry leaves that field without a button.
    /// </summary>
    private static RectTransform[] OwnCommands(GameCheatPanel panel) =>
    [
        Command("Unlock weapons", out panel.unlockAllWeapons),
        Command("Unlock wardrobe", out panel.unlockAllCustomization),
        Command("Reset daily bonus", out panel.clearDailyBonusDate),
        Command("Clear downloads", out panel.clearDownloadedBundles),
        Command("Clear preferences", out panel.clearPrefsData),
        Command("Show log", out panel.showLogButton),
    ];

    private static RectTransform LevelPicker(GameCheatPanel panel) => Row(
        Stepper("-", out panel.prev).Named("Previous level"),
        Body("", 38).Flexible().As(out panel.levelName),
        Stepper("+", out panel.next).Named("Next level"),
        Button.Square("play", out panel.playLevel, Palette.Green, RowHeight).Named("Play level")).Wide(Inner);

    private static RectTransform Flags(GameCheatPanel panel) => Commands(
    [
        Flag("No reticle", out panel.noReticleButton),
        Flag("No scope", out panel.noSniperScope),
        Flag("No reload UI", out panel.noReloadInterface),
        Flag("No warnings", out panel.noWarningInterface),
        Flag("No aiming", out panel.opponentsNotAiming),
    ]);

    private static RectTransform Flag(string name, out Toggle toggle) =>
        Row(Switch(out toggle).Named(name).Scaled(0.8f), Body(name, 34)).Sized(Inner / 2, RowHeight).Aligned(Anchor.Left);

    /// <summary>
    /// The buttons are discarded and the modifier is handed only its key, so object names such as
    /// "Sub CONSUMABLE_KEYS_COUNT" and the order in the row are all that is left to find the parts
    /// by. Keep both when changing the row.
    /// </summary>
    private static RectTransform Counter(string key)
    {
        var row = Row(
            Caption("", 28).Aligned(Anchor.Left).Flexible().Named("Name"),
            Stepper("-", out _).Named("Sub " + key),
            Heading("", 44).Wide(120).Named("Value"),
            Stepper("+", out _).Named("Add " + key)).Wide(Inner).Add(out GameCheatPrefDataModifier modifier);
        modifier.dataId = key;
        return row;
    }

    private static RectTransform Stepper(string sign, out Button button) =>
        Button.Of(Shape(Shapes.Plate(Palette.Night, 28), RowHeight, RowHeight).With(Heading(sign).Around(Anchor.Center, 0, 8)), out button);

    /// <summary>
    /// Lies inside the panel's content and is hidden in its own right too, so it shows only while
    /// both are active.
    /// </summary>
    private static RectTransform LogPopup(GameCheatPanel panel) => Layer(
        Backdrop(),
        Card(LogText(1300, out panel.logDisplayText),
            Row(Command("Clear log", out panel.clearLogButton), Command("Close log", out panel.closeLogButton))))
        .Hidden().As(out panel.logPopupObject);

    private static RectTransform Ticker(out DebugInterfacePanel running)
    {
        var ticker = Column(LogText(380, out var text), Command("Clear", out var clear)).At(Anchor.Top, 0, -Space.TopBar).Add(out running);
        running.logDisplay = text;
        clear.Clicked += running.ClearLog;
        return ticker;
    }

    /// <summary>
    /// Shared by both logs: 1300 tall in the popup, 380 in the ticker. The text wraps Space.L short
    /// of the box's width.
    /// </summary>
    private static RectTransform LogText(float height, out Label text) =>
        Scroller(Body("", 24).Wrapped(Inner - Space.L).Aligned(Anchor.TopLeft).As(out text)).Sized(Inner, height)
            .On(Shapes.Box(Palette.Shadow));
}
