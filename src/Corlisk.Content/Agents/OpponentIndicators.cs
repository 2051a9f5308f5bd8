using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The signs that float over targets.</summary>
public static class OpponentIndicators
{
    /// <summary>Metres to a unit of the interface: at the distance of a fight, a sign is about as large as it would be on screen.</summary>
    private const float SheetScale = 0.006f;

    /// <summary>The arrow that the HUD keeps over an opponent, or at the screen's edge.</summary>
    public static Template Marker { get; } = new(nameof(Marker), () => Icon("triangle", 110).Tinted(Palette.Red).Owner);

    /// <summary>A health bar, damage numbers and a headshot flash, over the head.</summary>
    public static void AddTo(AgentCharacter opponent)
    {
        var display = opponent.Owner.Child("Indicators", new Vector3(0, 2.2f, 0)).Add(new AgentInterfaceDisplay { target = opponent });
        display.damageDisplayDuration = 0.5f;
        // The numbers have a canvas of their own, painted after every bar, so that no neighbour's bar hides them.
        var signs = Layer(
            Numbers(out display.damageDisplay).Around(Anchor.Center, 60, 70),
            Headshot(out display.headshotDisplay).Around(Anchor.Center, -70, 70)).Named("Signs");
        signs.Owner.Add(new Canvas { Space = CanvasSpace.World, SortOrder = 1 });
        AddSheet(display.Transform, Bars(display).As(out display.healthGaugeObject), signs);
    }

    /// <summary>A health bar alone, for a target that is not an agent.</summary>
    public static void AddGauge(BreakableTarget target, float height)
    {
        var gauge = target.Owner.Child("Health gauge")
            .Add(new HealthGauge { objectTarget = target, offset = height, damageDisplayDuration = 0.5f });
        AddSheet(gauge.Transform, Bars(gauge));
    }

    /// <summary>Hangs a world canvas on a holder that looks at the camera.</summary>
    public static RectTransform AddSheet(Transform holder, params IEnumerable<RectTransform> signs)
    {
        var sheet = RectTransform.Create("Sheet", holder).Sized(400).With(signs).Scaled(SheetScale);
        sheet.Owner.Add(new Canvas { Space = CanvasSpace.World });
        sheet.Owner.Add<KeepOnScreen>();
        sheet.LocalEuler = new Vector3(0, 180, 0);
        return sheet;
    }

    private static RectTransform Bars(TrailingBars bars) => Shape(Shapes.Box(Palette.Ink, 14), 150, 28).Named("Bars").With(
        Bar(Palette.Cream, out bars.damageGauge),
        Bar(Palette.Red, out bars.healthGauge));

    private static RectTransform Bar(Color color, out Gauge gauge) => MeterBar(color, 18, out gauge).Stretched(5);

    private static RectTransform Numbers(out DamageNumbers numbers)
    {
        var sign = Row(
            Space.XS,
            Title("0", 76).Tinted(Palette.Flare).As(out Label amount),
            Heading("x2").Tinted(Palette.Red).As(out Label bonus)).Named("Damage").Add(out numbers);
        (numbers.damageText, numbers.specialDamageText) = (amount, bonus);
        return Popping(sign);
    }

    private static RectTransform Headshot(out HeadshotFeedback feedback) => Popping(Icon("headshot", 96).Add(out feedback));

    private static RectTransform Popping(RectTransform sign) =>
        sign.Animated(
            Motion.Named("Appear").Scale(sign, 0.5f, 1, Motion.Quick, curve: Motion.Overshoot), Motion.Named("Close").PopOut(sign));
}
