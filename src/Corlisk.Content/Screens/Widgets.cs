/*
 * Builds the wallet and the chain of steps out of Kit's parts, returning the layout and handing
 * out the component that drives it. Steps makes no step itself: it gives the bar a row to put them
 * in and a template whose factory calls Step. A step then changes its look through six named
 * animations that show, hide and scale its layers.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The game's readouts that several screens share.</summary>
public static class Widgets
{
    private const float StepSize = 70;
    /// <summary>
    /// Applied to the face alone, not to the slot in the row: 70 * 1.28 is 89.6, so the current
    /// step reaches 9.8 past its slot on each side, within the default gap of 24.
    /// </summary>
    private const float CurrentStepScale = 1.28f;

    private static readonly Template<ProgressionBarElement> levelStep = new("Level step", () => Step(withIcons: true));
    private static readonly Template<ProgressionBarElement> plainStep = new("Step", () => Step(withIcons: false));

    /// <summary>The dollars and gold at the top right of a page.</summary>
    public static RectTransform Wallet(out CurrencyPanel panel)
    {
        var dollars = Counter(Currencies.CurrencyType.Dollars, "cash", out var dollarField);
        var gold = Counter(Currencies.CurrencyType.Gold, "gold", out var goldField);
        var wallet = Layer(Row(Space.L, dollars, gold).At(Anchor.TopRight, -Space.M, -Space.L)).Named("Wallet").Add(out panel);
        panel.currencies = [dollarField, goldField];
        return wallet;
    }

    /// <summary>A chain of lettered steps. With icons, they are the levels of a district.</summary>
    public static RectTransform Steps(out ProgressionBar bar, bool withIcons = true, float gap = 24)
    {
        // Insets of 35 at the sides end the line at the centres of the outer steps; 27 above and
        // below leave it 16 thick in a row 70 tall.
        var chain = Shape(null).Named("Chain").Tinted(Palette.Ink).Stretched(new Insets(StepSize / 2, StepSize / 2 - 8));
        var element = Row(gap, chain).Named("Steps").Tall(StepSize).Add(out bar);
        bar.progressionBarElementsParent = element;
        bar.progressionBarElementTemplate = withIcons ? levelStep : plainStep;
        return element;
    }

    private static RectTransform Counter(Currencies.CurrencyType currency, string icon, out CurrencyPanel.CurrencyField counter)
    {
        var chip = Chip(icon, out var amount);
        // The image is taken from the chip's first child, so this relies on Chip putting its icon
        // there.
        counter = new() { currencyType = currency, amount = amount, icon = chip.Children[0].Get<Image>(), audioEventId = "Sfx_UI_Coins" };
        return chip;
    }

    private static ProgressionBarElement Step(bool withIcons)
    {
        var element = Group().Named("Step").Sized(StepSize).Add(out ProgressionBarElement step);
        var passed = Shape(Shapes.Disc(Palette.Green, Palette.Ink)).Stretched().Hidden();
        var current = Shape(Shapes.Disc(Palette.Brass, Palette.Ink)).Stretched().Hidden();
        var face = Layer(
            Shape(Shapes.Disc(Palette.Slate, Palette.Ink)).Stretched(),
            passed,
            current,
            Heading("", 38).Stretched().As(out step.insideText));
        // Plain steps get no icons, and both icon fields stay unset here.
        if (withIcons)
            face.With(Mark("sniper").As(out step.sniperIcon), Mark("boss").As(out step.bossIcon));

        UIAnimation Pass(string id, float seconds) => Motion.Named(id).Show(passed).Hide(current).PopIn(passed, 0, seconds);
        // The passed disc need not be hidden, because the current one is layered over it.
        UIAnimation Arrive(string id, float seconds) =>
            Motion.Named(id).Show(current, seconds).Scale(face, 1, CurrentStepScale, seconds, seconds, Motion.Overshoot);
        UIAnimation Leave(string id, float seconds) => Motion.Named(id).Show(passed).Hide(current).Scale(face, null, 1, seconds);

        // The ids come from the step's own fields, so the component and its animator agree on
        // them. Zero seconds turns the same recipe into its immediate twin.
        element.With(face).Animated(
            Pass(step.unlockAnimation, Motion.Pop), Pass(step.unlockAnimationImmediate, 0),
            Arrive(step.setCurrent, Motion.Pop), Arrive(step.setCurrentImmediate, 0),
            Leave(step.unsetCurrent, Motion.Pop), Leave(step.unsetCurrentImmediate, 0)).As(out step.animator);
        return step;
    }

    private static RectTransform Mark(string icon) => Icon(icon, 52).Around(Anchor.Top, 0, 14).Hidden();
}
