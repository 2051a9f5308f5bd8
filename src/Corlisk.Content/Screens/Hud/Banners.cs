/*
 * Builds the announcement ribbons from one generic helper, which creates the requested panel type
 * and gives it an animator with the motions "Initialize" and "Play".
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The ribbons that sweep in at the start of a boss's or a sniper's level.</summary>
internal static class Banners
{
    /// <summary>
    /// Used for both the resting place and the start of the slide, so the ribbon travels level.
    /// </summary>
    private const float Y = 520;
    private const float Seconds = 2.2f;

    /// <summary>
    /// The ribbon's text starts empty, and its label is handed to the panel as the place for the
    /// boss's name.
    /// </summary>
    public static RectTransform Boss(bool isBossLevel)
    {
        var element = Banner(out BossAnnoucementPanel panel, "boss", "", Palette.Red).As(out panel.bossNameText);
        panel.isBossLevel = isBossLevel;
        return element;
    }

    public static RectTransform Sniper() => Banner(out SniperAnnouncementPanel _, "sniper", "SNIPER MISSION", Palette.Purple);

    private static RectTransform Banner<T>(out T panel, string icon, string text, Color color) where T : AnnouncementPanel, new()
    {
        var emblem = Icon(icon, 190).Around(Anchor.Top, 0, 70);
        var ribbon = Ribbon(text, color: color).With(emblem).Around(Anchor.Center, 0, Y).Sounding("Sfx_UI_Banner").Hidden();
        // The fade starts at 2.2 seconds and lasts `Motion.Pop`; hiding waits for the sum of both,
        // or it would cut the fade short.
        var play = Motion.Named("Play").Show(ribbon).FadeIn(ribbon).ComeFrom(ribbon, new Vector2(-1100, Y), 0.4f).PopIn(emblem, 0.25f)
            .FadeOut(ribbon, Seconds, Motion.Pop).Hide(ribbon, Seconds + Motion.Pop);
        // The animator sits on the outer layer, which stays active while the ribbon inside is
        // hidden.
        return Layer(ribbon).Named(typeof(T).Name).Add(out panel)
            .Animated(Motion.Named("Initialize").Hide(ribbon), play).As(out panel.animator);
    }
}
