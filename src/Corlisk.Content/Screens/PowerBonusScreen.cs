/*
 * Builds the page that offers a damage bonus, with its emblem, texts and three buttons, and
 * returns the panel that drives it. The content starts hidden, and the "Obtain" animation reveals
 * the check mark once it is played.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The offer of double damage before a fight.</summary>
public static class PowerBonusScreen
{
    /// <summary>
    /// The take and fight buttons share this spot, so only one should show at a time; fight starts
    /// hidden. The link lies 190 lower, at -630.
    /// </summary>
    private const float ButtonY = -440;

    public static PowerBonusPanel Build()
    {
        var page = Page("Power bonus", CanvasOrder.Panel).Add(out PowerBonusPanel panel);
        // The factor is read from the panel once, as the text is made.
        var emblem = Group(
            Glow(760, Palette.Brass.WithAlpha(0.55f)),
            Picture(null, 420).As(out panel.icon),
            Title($"x{panel.damageMultiplicator}", 190).Tinted(Palette.Brass).Around(Anchor.Center, 190, -150).Turned(8).As(out RectTransform factor));
        var obtained = Icon("check", 170).Around(Anchor.Center, -190, 20).Hidden();
        panel.content = Layer(
            SunburstBackdrop(0.9f, raysY: 170),
            Ribbon("").Around(Anchor.Center, 0, 620).As(out panel.title),
            emblem.Around(Anchor.Center, 0, 170),
            obtained,
            Body("Every bullet hits twice as hard for this whole mission.", 48).Wrapped(720).Around(Anchor.Center, 0, -220),
            Button.Rewarded("TAKE IT", out _).As(out panel.takeButton).Around(Anchor.Center, 0, ButtonY).Pulsing(),
            Button.Primary("FIGHT!", out panel.validationButton).Around(Anchor.Center, 0, ButtonY).Hidden(),
            Button.Link("No thanks", out panel.exitButton).Around(Anchor.Center, 0, ButtonY - 190)).Hidden();

        panel.obtainBonusAnimationId = "Obtain";
        page.With(panel.content).Animated(Motion.Named("Obtain").Punch(emblem, 1.35f, 0.45f).Spin(emblem, new(0, 2, 0), 0.7f).Flash(factor, Palette.Cream, 0.7f).Show(obtained).PopIn(obtained));
        panel.animator = page.Get<UIAnimator>();
        // Comes last because the ribbon and the picture it supplies were built empty.
        panel.DisplayBonus(new PowerBonusPanel.PowerBonus("DOUBLE DAMAGE", Icons.Named("flame")));
        return panel;
    }
}
