/*
 * Assembles a level's overlay on one page and has the bonus and game-over screens built after it.
 * The shooting layer carries the encounter steps, exposure meter, health bar and gear; the flashes
 * and banners lie beside it. The health display is created with its bar, then linked to the
 * flashes, and at last added to the page's own object.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>All that lies over a level until it is won: readouts, controls, markers, banners and offers.</summary>
public static class Hud
{
    private const float HealthBarHeight = 60;

    /// <param name="firstOpponent">The one whom the tutorial marks; without him there is no tutorial.</param>
    public static void Build(bool isBoss = false, bool isSniper = false, AgentCharacter? firstOpponent = null)
    {
        // `Health` hands out the display while the shooting layer is being filled, and `Flashes`
        // below needs it, so this must run first.
        var shooting = ShootingScreen.Build(isSniper).With(Encounters(), Exposure(), Health(out var health), Gear());
        if (firstOpponent is not null)
            shooting.With(OnboardingScreen.Build(firstOpponent));

        // The health display lies outside the part that a death hides, so that it hears of the fatal hit and of the revival.
        Page("HUD", CanvasOrder.Hud, shooting, Flashes(health), Banners.Boss(isBoss), Banners.Sniper()).Owner.Add(health);
        PowerBonusScreen.Build();
        GameOverScreen.Build();
    }

    /// <summary>Lighter than ink, so that it still shows against the dark round a sniper's lens.</summary>
    private static Sprite Track(float height) => Shapes.Box(Palette.Slate, height / 2, Palette.Ink);

    private static RectTransform Gear() => SettingsScreen.Opener(SettingsPanel.ButtonLayout.MainMenu);

    private static RectTransform Encounters()
    {
        var steps = Widgets.Steps(out var bar, withIcons: false, gap: 56).Around(Anchor.Top, 0, -86);
        // The counter is added to the steps' own object and given the bar that it drives.
        steps.Owner.Add(new EncounterCounter { progressionBar = bar });
        return steps;
    }

    /// <summary>
    /// Two components share the element: the display owns the images, and the dressing colours them
    /// every frame.
    /// </summary>
    private static RectTransform Exposure()
    {
        const float Height = 40;
        var element = Group().Named("Exposure").Sized(440, Height).Around(Anchor.Top, 0, -210).Add(out PlayerSpottedDisplay display)
            .Add(out ClearOfSigns _);
        var warning = Row(Icon("warning", 88), Title("TAKE COVER!", 72)).Padded(new Insets(Space.L, Space.S))
            .On(Shapes.Box(Palette.Red, 36, Palette.Ink)).Around(Anchor.Center, 0, -120).Add(out ClearOfSigns _);
        // The dressing reads the track's colour once, when it wakes, so the track must be assigned
        // by then. The fill is plain white because the dressing replaces its colour, and it starts
        // empty.
        return element.Add(out ExposureDressing dressing).With(
            Shape(Track(Height)).Stretched().As(out display.spottedImageBackround),
            Shape(Shapes.Bar(Color.White, Height - 2 * Shapes.Line)).Stretched(Shapes.Line)
                .Filled(FillMethod.Horizontal, 0).As(out display.spottedImage),
            Layer(Icon("eye", 92).Around(Anchor.Left, -Space.M), Icon("skull", 72).Around(Anchor.Right, Space.S)).As(out dressing.signs),
            warning.Pulsing(1.12f, 0.35f).Sounding("Sfx_Player_Warning").Hidden().As(out display.dangerTextObject));
    }

    /// <summary>
    /// Creates the display without attaching it to the bar; the caller must add it to an object.
    /// </summary>
    private static RectTransform Health(out PlayerHealthDisplay display)
    {
        display = new PlayerHealthDisplay { useGauges = true, damageDisplayDuration = 0.7f };
        // The gauges are stacked, with health on top, so the others show only where they reach
        // further. With health at 60% and the damage gauge at 80%, the strip between them is
        // cream.
        return Shape(Track(HealthBarHeight), 520, HealthBarHeight).Named("Health").With(
            HealthLayer(Palette.Cream, out display.damageGauge),
            HealthLayer(Palette.Green.Lighter(0.6f), out display.healGauge),
            HealthLayer(Palette.Green, out display.healthGauge),
            Heading("", 42).Stretched().As(out display.playerHealthText),
            Icon("heart", 92).Around(Anchor.Left)).Around(Anchor.Bottom, 0, Space.Banner + Space.L + Space.XS);
    }

    /// <summary>
    /// The gauge is inset by the outline on every side, hence the height less two line widths.
    /// </summary>
    private static RectTransform HealthLayer(Color color, out Gauge gauge) =>
        MeterBar(color, HealthBarHeight - 2 * Shapes.Line, out gauge).Stretched(Shapes.Line);

    /// <summary>
    /// Besides building the two vignettes, this sets both feedbacks on the display it is given.
    /// </summary>
    private static RectTransform Flashes(PlayerHealthDisplay health)
    {
        // Rises to full at 12% of its length and then dies away: over the 0.8 seconds of the
        // damage flash, the peak comes after about 0.1.
        var fade = Curve.Smooth((0, 0), (0.12f, 1), (1, 0));
        var element = Layer(Flash(Palette.Red, out var red), Flash(Palette.Green, out var green)).Named("Flashes");
        health.damageFeedback = element.Owner.Add(new DamageFeedback
        {
            bloodImage = red,
            bloodMaxAlphaRange = new(0.75f, 1),
            bloodMaxAlphaRangeSniper = new(0.55f, 0.9f),
            duration = 0.8f,
            animationCurve = fade,
            audioEventId = "Sfx_Player_Hurt",
        });
        health.healFeedback = element.Owner.Add(new HealFeedback
        {
            healImage = green,
            alphaMaxValue = 0.7f,
            duration = 0.9f,
            animationCurve = fade,
            audioEventId = "Sfx_Player_Heal",
        });
        return element;
    }

    /// <summary>
    /// Starts fully transparent, so the screen stays clear until a feedback raises the alpha.
    /// </summary>
    private static RectTransform Flash(Color color, out Image image) =>
        Shape(Shapes.Vignette).Stretched().Tinted(color.WithAlpha(0)).As(out image);
}
