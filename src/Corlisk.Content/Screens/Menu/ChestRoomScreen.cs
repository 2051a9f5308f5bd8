/*
 * Builds the chest room on a page of its own and, on the map's page, the button that leads to it;
 * both work with one ChestRoomPanel. Build creates the panel, fills it while laying out the cases,
 * key slots, best prize and offer, and gives it the animator whose named motions open and close
 * the room. The room and the offer start hidden, and nothing here plays a motion: that is left to
 * whoever holds the animator.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The room of nine suitcases, and the menu's button that leads to it.</summary>
public static class ChestRoomScreen
{
    private const int Suitcases = 9;
    private static readonly Vector2 cell = new(290, 240);

    public static void Build(MenuShell shell)
    {
        var page = Page("Chest room", CanvasOrder.ChestRoom).Add(out ChestRoomPanel panel);
        panel.keysOffers = [3, 3];
        panel.multipliers = [1, 2, 3];
        // Must come before the grid, which is laid out from this array. The cases are numbered 1
        // to 9 in their names.
        panel.chestRoomButtons = [.. Enumerable.Range(1, Suitcases).Select(Suitcase)];

        // The prize waits below the cases, out of the way of the coins that burst from them and fly up to the wallet.
        var title = Ribbon("THE BACK ROOM", 900).Around(Anchor.Top, 0, -Space.TopBar - 110);
        var cases = Grid(3, cell, Space.S, panel.chestRoomButtons.Select(chest => chest.RectTransform)).Around(Anchor.Center, 0, 144);
        // Sets panel.counter, which Offer reads on the next line, so the two can't change places.
        // Both stand at the same spot, and the offer stays hidden until ButtonMoreKeyAppear shows
        // it.
        var keys = KeyScreens.Slots(out panel.counter, 130).Around(Anchor.Bottom, 0, 310);
        var offer = Offer(panel).Around(Anchor.Bottom, 0, 310).Hidden();
        var room = Layer(
            SunburstBackdrop(),
            title,
            BestPrize(panel).Around(Anchor.Center, Space.XL, -432),
            cases,
            keys,
            offer,
            Button.Link("Leave", out panel.exitButton).Around(Anchor.Bottom, 0, 150)).Hidden();

        page.With(room).Animated(
            Motion.Named("Open").Show(room).FadeIn(room).PopIn(title).PopIn(cases, 0.08f),
            Motion.Named("Close").FadeOut(room).Hide(room, Motion.Quick),
            Motion.Named("ButtonMoreKeyAppear").Show(offer).PopIn(offer, 0.7f)).As(out panel.animator);
        // Goes on the map's page, not on the room's, so the way in stays visible while the room is
        // hidden.
        shell.Map.Page.With(Entrance(panel).Around(Anchor.BottomRight, -140, MenuShell.PlayHeight));
    }

    private static RectTransform Entrance(ChestRoomPanel panel)
    {
        // These slots have a counter of their own, apart from panel.counter in the room.
        var face = KeyScreens.Slots(out var counter, 64).Sized(250, 92);
        var element = Button.Of(face, out _).Named("Keys").Add(out KeyCounterButton entrance);
        entrance.chestRoomPanel = panel;
        entrance.counter = counter;
        return element;
    }

    /// <summary>
    /// Lays two rows over the same place: the hat still to be won, and a hidden one for when no hat
    /// remains. The panel gets both, to switch between them.
    /// </summary>
    private static RectTransform BestPrize(ChestRoomPanel panel) => Group(
        Row(Space.M,
            Group(Sunburst(300, Palette.Brass), Picture(null, 170).As(out panel.hatPrizeIcon)).Sized(190),
            Column(0, Heading("BEST PRIZE", 60).Tinted(Palette.Brass), Body("Waits in the last case", 36)).Aligned(Anchor.Left))
            .As(out panel.bestPrizeArea),
        Row(Space.M, Icon("cash-bag", 150), Body("Every hat is yours.\nThe cases still pay.", 42))
            .Hidden().As(out panel.noHatRemainingState));

    private static RectTransform Offer(ChestRoomPanel panel)
    {
        // Makes the button as wide as the grid of cases: three cells of 290 and two gaps of 16
        // give 902.
        var button = Button.Rewarded("MORE KEYS", out _).Wide(cell.X * 3 + 2 * Space.S).Add(out panel.obtainKeysButton);
        var keys = KeyScreens.Slots(out var onOffer, 64);
        // Puts the key slots into the button's own row. This relies on a rewarded button holding a
        // LineLayout; without one the line throws.
        button.FindInChildren<LineLayout>()!.RectTransform.With(keys);
        onOffer.refreshOnStart = false;
        // The button gets two counters: the room's own, and the one that shows what is on offer.
        panel.obtainKeysButton.counter = panel.counter;
        panel.obtainKeysButton.offerCounterDisplay = onOffer;
        return Group(button).Named("Offer");
    }

    /// <summary>
    /// Creates the chest first, so that the parts can be stored in its fields as they are built,
    /// and adds it to the button's object at the end.
    /// </summary>
    private static ChestRoomButton Suitcase(int number)
    {
        var chest = new ChestRoomButton();
        var multiplier = Shape(Shapes.Box(Palette.Purple, 30, Palette.Ink), 104, 68).Around(Anchor.TopRight, -56, -44).Turned(-8).Hidden()
            .With(Heading("", 44).Stretched().As(out chest.multiplierText));
        var prize = Layer(
            Picture(null, 140).Around(Anchor.Center, 0, 40).As(out chest.prizeIcon),
            Layer(Heading("", 58).Around(Anchor.Bottom, 0, 48).As(out chest.prizeAmount)));
        var face = Shape(Shapes.Plate(Palette.Slate, 32), cell.X, cell.Y).With(
            Layer(Icon("suitcase", 210).Around(Anchor.Center, 0, Space.S), multiplier).As(out chest.closedState),
            Layer(
                Icon("suitcase-open", 210),
                Glow(260, Palette.Cream.WithAlpha(0.55f)).Around(Anchor.Center, 0, 30).As(out SceneObject standard),
                Layer(Sunburst(420, Palette.Brass), Highlight()).As(out SceneObject final),
                prize).Hidden().As(out chest.openedState));

        chest.standardGlow = [standard];
        chest.finalGlow = [final];
        chest.multiplierObjects = [multiplier.Owner];
        // Takes the motions' names from the chest's own ids, so that they match when it plays
        // them. One shakes the closed face and the other brings in the prize on the opened face,
        // but neither switches from closed to opened.
        Button.Of(face, out _).Named($"Suitcase {number}").As(out ControlFeel feel).Animated(
            Motion.Named(chest.shakeAnimationId).Shake(chest.closedState, 10, 0.4f),
            Motion.Named(chest.appearAnimationId).PopIn(prize).Punch(chest.openedState, 1.12f)).As(out chest.mainAnimator).Owner.Add(chest);
        // Lets a case keep its colours while its button is disabled.
        feel.greysWhenDisabled = false;
        return chest;
    }
}
