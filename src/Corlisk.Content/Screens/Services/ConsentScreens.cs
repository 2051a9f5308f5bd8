/*
 * Builds the consent windows, each as a template tied to one remote value. Simple shows the three
 * choices at once, while WithSettings opens on a welcome frame and keeps the choices in a second
 * one. Both get the choices from the same method, which writes its toggles and confirm button into
 * the window it is given.
 */
using Lumora;
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The consent windows, among which the remote value "GdprDisplay" picks.</summary>
public static class ConsentScreens
{
    private const string Heading = "YOUR PRIVACY";
    private const float Width = 920;
    /// <summary>
    /// The dialog's width less a margin of Space.L on either side; texts and rows use it to stay
    /// inside.
    /// </summary>
    private const float Inner = Width - 2 * Space.L;

    /// <summary>
    /// The number passed to each window becomes its RemoteConfigValue, so each needs a number of
    /// its own. The first and third share a layout and differ in number and flexibility.
    /// </summary>
    public static IReadOnlyList<Template<LMGDPRDisplayAbstract>> All { get; } =
    [
        new("Consent with settings", () => WithSettings(0, GdprFlexibility.Flexible)),
        new("Consent toggles", () => Simple(1, GdprFlexibility.Flexible)),
        new("Consent required", () => WithSettings(2, GdprFlexibility.ForceAccepting)),
    ];

    private static LMGdprDisplaySimple Simple(int display, GdprFlexibility flexibility)
    {
        var page = Page("Consent", CanvasOrder.Consent).Add(out LMGdprDisplaySimple window);
        (window.RemoteConfigValue, window.Flexibility) = (display, flexibility);
        page.With(Backdrop(), Choices(window));
        return window;
    }

    /// <summary>
    /// Both frames are built up front and stored in the window, which can then swap them without
    /// building anything.
    /// </summary>
    private static LMGdprDisplaySimpleWithSettings WithSettings(int display, GdprFlexibility flexibility)
    {
        var page = Page("Consent", CanvasOrder.Consent).Add(out LMGdprDisplaySimpleWithSettings window);
        (window.RemoteConfigValue, window.Flexibility) = (display, flexibility);
        var welcome = Dialog(Heading, Width,
            Icon("shield", 200),
            Body("THE GAME is free thanks to ads. May we suit them to your interests, and learn from how you play?")
                .Wrapped(Inner).Add(out LMProductNameText _),
            Caption("You must be at least 16 to agree.").Wrapped(Inner),
            Gap(Space.XS),
            Button.Primary("I AGREE", out window.agreeButton),
            Button.Secondary("SETTINGS", out window.settingsButton)).PoppingIn();
        // The caption is added to the finished dialog, and only this kind of window has it.
        var choices = Choices(window).With(Caption("Switch all three on to go on.").As(out window.confirmButtonOverlay));
        page.With(Backdrop(), welcome.As(out window.firstFrame), choices.As(out window.secondFrame));
        return window;
    }

    /// <summary>
    /// Takes the simpler window type, which the window with settings also fits, so a change to the
    /// rows reaches every consent window.
    /// </summary>
    private static RectTransform Choices(LMGdprDisplaySimple window) => Dialog(Heading, Width,
        Choice("film", "Tailored ads", "Ads may use this device's id.", out window.targetedAdvertisingToggle),
        Choice("upgrade", "Analytics", "We may count how you play.", out window.analyticsToggle),
        Choice("calendar", "Age", "I am at least 16 years old.", out window.ageLimitToggle),
        Gap(Space.XS),
        Button.Primary("CONFIRM", out window.confirmButton)).PoppingIn();

    private static RectTransform PoppingIn(this RectTransform dialog) => dialog.Entering(Motion.Named("Enter").PopIn(dialog));

    /// <summary>
    /// The switch is named after its row, so renaming a row also renames the object.
    /// </summary>
    private static RectTransform Choice(string icon, string name, string meaning, out Toggle toggle) =>
        Well(Icon(icon), Column(0, Body(name), Caption(meaning, 30)).Aligned(Anchor.Left), Spacer(), Switch(out toggle).Named(name))
            .Wide(Inner);
}
