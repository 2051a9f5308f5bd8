/*
 * Builds the daily bonus popup and wires its parts into the components that run it. Build makes
 * the seven day tiles first, then the row of buttons, and lays both out in one dialog. SmallDay
 * and LastDay each create a display and fill its gift fields, then pass it to Day, which makes the
 * common tile and attaches the display to it. Gift icons and amounts start empty and are reached
 * later through the displays' fields.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The welcome calendar: six small days, a wide seventh, and the buttons that claim today's.</summary>
public static class DailyBonusScreen
{
    private const float Width = 864;
    /// <summary>
    /// Three tiles and the two gaps between them come to exactly Width, which is also the width of
    /// the seventh tile.
    /// </summary>
    private static readonly Vector2 daySize = new((Width - 2 * Space.S) / 3, 290);

    public static DailyBonusPanel Build()
    {
        var page = Page("Daily bonus", CanvasOrder.Panel).Add(out DailyBonusPanel panel);
        panel.displays = [.. Enumerable.Range(1, 6).Select(SmallDay), LastDay()];

        var preview = new DailyBonusPreview();
        var claims = Row(Space.S,
            Button.Primary("CLAIM", out preview.claimButton).Wide((Width - Space.S) / 2),
            Button.Primary("DONE", out preview.closeButton).Wide((Width - Space.S) / 2),
            Button.Rewarded("DOUBLE", out _).Wide((Width - Space.S) / 2).As(out preview.rewardedButton));
        panel.dailyBonusPreview = claims.Owner.Add(preview);
        panel.closeButton = preview.closeButton;

        // The grid and the wide tile are told apart by position, so the seventh day must stay last
        // in the array: the first six fill two rows of three, and the last goes beneath them.
        var dialog = Dialog("DAILY BONUS", Width + 2 * Space.L,
            Body("The family looks after its own. Call in every day.", 35).Tinted(Palette.Mist),
            Column(Grid(3, daySize, Space.S, panel.displays[..^1].Select(day => day.RectTransform)), panel.displays[^1].RectTransform),
            claims);
        page.With(Popup(dialog).As(out panel.content));
        return panel;
    }

    private static DailyBonusDisplay SmallDay(int number)
    {
        var day = new DailyBonusDisplayStandard();
        return Day(day, number, daySize,
            Picture(null, 136).Around(Anchor.Center, 0, 4).As(out day.dailyBonusIcon),
            Row(Space.XS, Picture(null, 56).As(out day.legendIcon), Heading("", 48).As(out day.dailyBonusText))
                .Around(Anchor.Bottom, 0, 48));
    }

    private static DailyBonusDisplay LastDay()
    {
        var day = new DailyBonusDisplayMultiple();
        return Day(day, 7, new Vector2(Width, 260), Row(
            Picture(null, 150).As(out day.firstIcon), Heading("", 62).As(out day.firstText), Gap(Space.M),
            Picture(null, 150).As(out day.secondIcon), Heading("", 62).As(out day.secondText)).Around(Anchor.Center, 0, -Space.M));
    }

    private static DailyBonusDisplay Day(DailyBonusDisplay day, int number, Vector2 size, params RectTransform[] gift)
    {
        // Both are 1.3 times the tile's height, 377 for a small day of 290, so they spill over its
        // edges and rely on the Mask on their layer to cut them off.
        var rays = Layer(Glow(size.Y * 1.3f, Palette.Brass.WithAlpha(0.6f)), Sunburst(size.Y * 1.3f, Palette.Cream.WithAlpha(0.45f)));
        // This stamp belongs to the unlock animation and starts hidden. The claimed state has a
        // separate one, so each can be shown without the other.
        var stamp = Done();
        var glow = Layer(stamp.Hidden()).Animated(Motion.Named("Unlock").Show(stamp).FadeIn(stamp).Punch(stamp, 1.08f));

        // Tomorrow's tile says so in place of its number and its lock, which the longer word would run into, and leaves its
        // gift in view.
        var heading = Layer(
            Heading($"DAY {number}", 38).Around(Anchor.Top, 0, -42),
            Icon("lock", 44).Around(Anchor.TopRight, -36, -40).As(out SceneObject future));
        // The children are built before GivesWayTo is created, which matters because it reads the
        // timerText that one of them fills.
        Tile(size.X, size.Y,
        [
            Layer(rays.Stretched(Space.XS).Add(out Mask _), Highlight()).As(out SceneObject current),
            heading,
            .. gift,
            Done().As(out SceneObject claimed),
            glow,
            Heading("TOMORROW", 38).Tinted(Palette.Brass).Around(Anchor.Top, 0, -42).Hidden().As(out day.timerText),
        ]).Named($"Day {number}").Owner.Add(day).Owner.Add(new GivesWayTo { standIn = day.timerText.Owner, shown = heading.Owner });

        day.dailyBonusId = $"Day{number}";
        day.currentImages = [current];
        day.futureImages = [future];
        day.claimedImages = [claimed];
        day.glowAnimators = [glow.Get<UIAnimator>()];
        return day;
    }

    private static RectTransform Done() => Shape(Shapes.Box(Palette.Shadow, 32)).Stretched().With(Icon("check", 150));
}
