using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The parts that the weapon, crew and shop tabs share.</summary>
internal static class Outfitting
{
    public const float ActionWidth = 400, ActionHeight = 150;

    /// <summary>The ground of an item's tile: between the darkest hat and the lightest suit.</summary>
    public static readonly Color Shelf = Color.Lerp(Palette.Slate, Palette.Mist, 0.3f);

    private const float BarHeight = 30;

    /// <summary>The card at the foot of a tab.</summary>
    public static RectTransform Desk(params IEnumerable<RectTransform> children) => Column(Space.S + Space.XS, children).Named("Desk")
        .Padded(new Insets(Space.M, Space.M, Space.M, Space.M + Shapes.Lip)).On(Shapes.Plate(Palette.Slate)).Solid()
        .Wide(1044).At(Anchor.Bottom, 0, Space.TabBar + Space.S + Space.XS);

    /// <summary>A tab's backdrop, with rays behind what it shows.</summary>
    public static RectTransform Spotlight(float y) =>
        SunburstBackdrop(raysY: y).With(Glow(900, Palette.Mist.WithAlpha(0.3f)).Around(Anchor.Center, 0, y));

    /// <summary>A name and numbers over a bar.</summary>
    public static RectTransform Stat<T>(string icon, string name, float width, T gauge) where T : StatGauge
    {
        var inner = BarHeight - 8;
        gauge.comparePositive = Shape(Shapes.Box(Palette.Money.Lighter(0.35f), 0), 0, inner).At(Anchor.Right);
        gauge.compareNegative = Shape(Shapes.Box(Palette.Red, 0), 0, inner).At(Anchor.Right);
        gauge.currentValue = Shape(Shapes.Gradient(Palette.Brass.Lighter(0.35f), Palette.Brass)).Stretched(new Insets(0, 0, width - 8, 0));
        gauge.gaugeBackground = Layer(gauge.currentValue.With(gauge.comparePositive, gauge.compareNegative)).Stretched(4);
        gauge.positiveCompareColor = Palette.Money;
        gauge.negativeCompareColor = Palette.Red.Lighter(0.3f);
        gauge.gaugeAnimationCurve = Motion.Settle;
        gauge.gaugeAnimationTimer = 0.45f;
        var element = Column(2,
            Row(Space.XS,
                Icon(icon, 40),
                Body(name, 32),
                Spacer(),
                Heading("0", 36).As(out gauge.currentValueText),
                Caption("→", 30).As(out gauge.compareSymbolText),
                Heading("0", 36).As(out gauge.compareValueText)).Sized(width, 44),
            Shape(Shapes.Box(Palette.Ink, 9), width, BarHeight).With(gauge.gaugeBackground)).Named(name);
        element.Owner.Add(gauge);
        return element;
    }

    /// <summary>A gauge for each stat of a weapon, which the best weapon fills at its highest rank.</summary>
    public static RectTransform WeaponGauges(float width, out WeaponStatDisplay[] gauges)
    {
        gauges = [Gauge(WeaponStats.StatType.Damage), Gauge(WeaponStats.StatType.RateOfFire), Gauge(WeaponStats.StatType.MagSize)];
        return Column(Space.XS,
            Stat("flame", "Damage", width, gauges[0]),
            Stat("bolt", "Fire rate", width, gauges[1]),
            Stat("magazine", "Magazine", width, gauges[2]));

        static WeaponStatDisplay Gauge(WeaponStats.StatType stat) => new()
        {
            statType = stat,
            maxValue = WeaponList.Instance.weaponDatas.Where(weapon => weapon.type == WeaponList.WeaponType.Standard)
                .Max(weapon => weapon.stats.GetCurrentStatValue(stat, weapon.stats.GetMaxUpgradeLevel())),
        };
    }

    /// <summary>A level with its pips, over the place where the action buttons go; a plate there shows when no button does.</summary>
    public static RectTransform Rank(RankDisplay display, out Button upgrade, params RectTransform[] otherActions)
    {
        var pips = Enumerable.Range(0, 5).Select(_ => Icon("star", 44)).ToArray();
        display.upgradeIndicators = Array.ConvertAll(pips, pip => pip.Get<Image>());
        display.nextLevelAlphaCurve = Motion.Swell;
        display.nextLevelMinAlpha = 0.22f;
        display.nextLevelMaxAlpha = 0.8f;
        var rank = Layer(
            // The level takes what the pips leave of the row, and a long one shrinks there rather than pushing them off it.
            Row(0, [Heading("", 40).Aligned(Anchor.Left).Flexible().As(out display.upgradeLevelText), .. pips]).Sized(ActionWidth - Space.S, 56).At(Anchor.Top),
            Shape(Shapes.Box(Palette.Shadow, 40), ActionWidth - Space.L, ActionHeight - Space.L).Around(Anchor.Bottom, 0, ActionHeight / 2)
                .With(Heading(display.maxLevelText).Tinted(Palette.Brass).Stretched()));
        rank.Owner.Add(display);

        var pay = PriceButton("UPGRADE", out upgrade, out display.upgradeCostText, out var icon);
        display.moneyIcon = icon.Owner;
        var actions = otherActions.Prepend(pay)
            .Select(action => action.Sized(ActionWidth, ActionHeight).Around(Anchor.Bottom, 0, ActionHeight / 2).Hidden());
        return Group([rank, .. actions]).Sized(ActionWidth, ActionHeight + 64);
    }

    /// <summary>A green button with a price under its verb, which is also its name.</summary>
    public static RectTransform PriceButton(string verb, out Button button, out Label price, out Image currency)
    {
        var face = Column(-Space.XS, Heading(verb, 34), Price(60, out price, out currency)).Padded(new Insets(0, 0, 0, Shapes.Lip - 4));
        return Button.Of(face.On(Shapes.Slab(Palette.Green)).Sized(ActionWidth, ActionHeight), out button).Named(verb);
    }

    /// <summary>An amount beside its currency's icon, which starts as dollars.</summary>
    public static RectTransform Price(float size, out Label amount, out Image currency) =>
        Row(Space.XS, Icon("cash", size * 1.15f).As(out currency), Heading("0", size).As(out amount));

    /// <summary>The arrow on a tile whose upgrade can be paid for.</summary>
    public static RectTransform UpgradeArrow() => Icon("upgrade", 56).Around(Anchor.TopLeft, 38, -38).Pulsing(1.18f);

    /// <summary>The tick on the tile of what is in use.</summary>
    public static RectTransform Tick() =>
        Shape(Shapes.Disc(Palette.Green, Palette.Ink, 5), 52, 52).With(Icon("check", 34)).Around(Anchor.TopRight, -36, -36);
}
