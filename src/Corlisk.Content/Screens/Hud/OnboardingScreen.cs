/*
 * Builds the tutorial overlay for the first opponent: a ring that follows him in the world, an
 * aiming and a shooting hint at the same place, and a hand over the aim button that repeats its
 * gesture. The panel receives them all and decides which are shown.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The first level's hand, its two hints and the ring round the first opponent.</summary>
internal static class OnboardingScreen
{
    /// <summary>Between the danger warning and the opponents' heads.</summary>
    private const float HintY = -500;

    /// <summary>
    /// Added upwards to the position of the opponent's transform, so the ring circles his body
    /// rather than that point.
    /// </summary>
    private const float WaistHeight = 0.95f;

    /// <summary>
    /// The opponent must not be null, as the ring takes its target from him at once.
    /// </summary>
    public static RectTransform Build(AgentCharacter firstOpponent)
    {
        var element = Layer().Named("Onboarding").Add(out OnboardingPanel panel);
        (panel.firstOpponent, panel.validTargetColor, panel.invalidTargetColor) = (firstOpponent, Palette.Money, Palette.Brass);
        var ring = Shape(Shapes.Disc(default, Color.White, 12), 380, 380).Pulsing(1.08f, 0.9f);
        ring.Owner.Add(new WorldPin { target = firstOpponent.Transform, offset = Vector3.Up * WaistHeight });
        panel.opponentTarget = ring.Get<Image>();
        return element.With(
            ring,
            Hint("HOLD AND DRAG TO AIM", "Keep the round button pressed").As(out panel.textAim),
            Hint("RELEASE TO SHOOT", "Let go before the bar above fills").As(out panel.textShoot),
            Hand(out panel.handAnimator).Around(Anchor.Bottom, 0, ShootingScreen.AimButtonY).As(out panel.hand));
    }

    private static RectTransform Hint(string order, string remark) => Column(0, Heading(order, 62), Body(remark, 40).Tinted(Palette.Brass))
        .Padded(new Insets(Space.L, Space.S + Space.XS)).On(Shapes.Box(Palette.Ink.WithAlpha(0.82f), 44))
        .Around(Anchor.Top, 0, HintY).Pulsing(1.03f);

    /// <summary>Presses, drags to either side and lifts, over and over. The group's middle is the fingertip.</summary>
    private static RectTransform Hand(out UIAnimator animator)
    {
        // The icon is shifted inside its group, so turning and scaling pivot on the fingertip.
        var finger = Group(Icon("hand", 220).Around(Anchor.Center, 24, -96)).Turned(18);
        // Goes to one side, through the middle to the other, and back to zero, so each round ends
        // where it began.
        var sway = Curve.Smooth((0, 0), (0.28f, 1), (0.72f, -1), (1, 0));
        // The drag ends at 1.5 + 0.4 = 1.9 seconds, just as the finger lifts. The empty step at
        // 2.3 prolongs the motion, which leaves a short rest before the next round.
        var press = Motion.Named("StartPress")
            .At(0, () => finger.AnchoredPosition = Vector2.Zero)
            .Scale(finger, 1.2f, 0.9f, duration: 0.3f)
            .Track(new UIAnimMoveTo { destination = new(110, 0, 0) }, finger, 1.5f, 0.4f, sway)
            .At(1.9f, () => finger.TweenScale(new Vector3(1.2f), Motion.Pop).Unscaled())
            .At(2.3f, () => { });
        var hand = Group(finger).Named("Hand").Animated(press, Motion.Named("EndPress").Scale(finger, null, 1.2f)).As(out animator);
        // Starts the same motion again at its end, which makes the loop. It is set only now
        // because the callback needs the finished hand.
        press.EventOnEnd = () => hand.Get<UIAnimator>().PlayAnimation(press, interruptOther: true);
        return hand;
    }
}
