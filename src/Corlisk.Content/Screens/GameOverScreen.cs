/*
 * Builds the panel shown after a death: a dialog that offers a revival and one that offers a
 * restart or the way back. Both lie in a single hidden content layer, and the returned panel holds
 * the references and delays it needs to choose between them.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The two dialogs that follow the hero's death.</summary>
public static class GameOverScreen
{
    private const float Width = 860;
    private const float ButtonWidth = 680;

    public static GameOverPanel Build()
    {
        var page = Page("Game over", CanvasOrder.Panel).Add(out GameOverPanel panel);
        (panel.openDelay, panel.popupOpenAnimationDuration) = (2.2f, 0.45f);
        // The heart pulses here, while the skull of the restart dialog stays still.
        panel.revivePopupWindow = Dialog("GUNNED DOWN", Width,
            Emblem(Icon("heart", 260).Pulsing(1.12f, 0.9f), Palette.Red),
            Body("Get back on your feet with full health and finish the job.", 46).Wrapped(ButtonWidth),
            Gap(0),
            Button.Rewarded("REVIVE", out _).As(out panel.reviveButton).Wide(ButtonWidth),
            Button.Link("No thanks", out panel.skipButton));
        panel.restartPopupWindow = Dialog("MISSION FAILED", Width,
            Emblem(Icon("skull", 260), Palette.Mist),
            Body("Let go to duck when the warning shows: nobody can hit you in cover.", 46).Wrapped(ButtonWidth),
            Gap(0),
            Button.Primary("TRY AGAIN", out panel.restartButton, "reload").Wide(ButtonWidth),
            Button.Secondary("BACK TO THE CITY", out panel.exitButton, "home").Sized(ButtonWidth, 140));
        var backdrop = Backdrop();
        // Both dialogs are centred over one backdrop, so only one should be active at a time. The
        // sound and the fade belong to the shared layer, not to either dialog.
        var content = Layer(backdrop, panel.revivePopupWindow, panel.restartPopupWindow).Sounding("Sfx_UI_Lose").Hidden()
            .Entering(Motion.Named("Enter").FadeIn(backdrop, duration: Motion.Pop));
        page.With(content.As(out panel.content));
        return panel;
    }

    private static RectTransform Emblem(RectTransform icon, Color light) => Group(Sunburst(480, light.WithAlpha(0.55f)), icon).Sized(340);
}
