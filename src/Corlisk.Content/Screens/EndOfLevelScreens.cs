/*
 * Builds the three panels that can follow a won level, each on its own page at the panel canvas
 * order. The code only lays out and wires: it creates a panel component with its page, fills the
 * fields with widgets, delays and sound names, and registers motions under names or ids for the
 * panel to play. Widgets reach their panel through `out` arguments, so a component must exist
 * before the parts that write into it. The small helpers at the end keep the main and the
 * secondary buttons at the same heights on the last two panels.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The chain of panels after a won level: statistics and roulette, the next weapon, and the district's reward.</summary>
public static class EndOfLevelScreens
{
    private const float ContentWidth = 880;

    public static void Build()
    {
        Results();
        NextWeapon();
        DistrictReward();
    }

    /// <summary>
    /// The multiplier bar has to be built before the claim button, because the claim button stores
    /// its click target in the roulette that the bar creates.
    /// </summary>
    private static void Results()
    {
        var page = Page("End of level", CanvasOrder.Panel).Add(out EndLevelPanel panel);
        panel.mainMenuButtonDelay = 0.4f;
        panel.titleAppearAudioEvent = "Sfx_UI_Win";
        panel.countersAppearsAudioEvent = "Sfx_UI_Whoosh";

        var backdrop = SunburstBackdrop(0.92f);
        var ribbon = Ribbon("STREET CLEARED").Around(Anchor.Top, 0, -270).As(out Label title);
        // The typewriter is added to the title label's own object, so that it sits beside the text
        // it works on rather than on the ribbon.
        title.RectTransform.Add(out panel.titleTypewriter);
        var district = Column(Space.L,
            Heading("", 46).Tinted(Palette.Brass).WideAtMost(960).OneLine().As<Label>(out panel.districtName),
            Widgets.Steps(out panel.districtProgressionBar)).Around(Anchor.Top, 0, -470);
        var roulette = MultiplierBar(out panel.roulette).Around(Anchor.Bottom, 0, 640);
        panel.rewardedButton = ClaimButton(panel).Around(Anchor.Bottom, 0, 395);
        // This button gets an "Appear" motion of its own further down, apart from the page's
        // "Open", so it can come in later than the roulette and the claim.
        var leave = Button.Secondary("CONTINUE", out panel.mainMenuButton).Sized(480, 124).Around(Anchor.Bottom, 0, 222);

        // Later children lie over earlier ones: the backdrop comes first, and the wallet last so
        // that nothing on the panel covers it.
        page.With(Layer(
                backdrop, ribbon, district,
                Statistics(out panel.levelStatsDisplay).At(Anchor.Top, 0, -600),
                roulette, panel.rewardedButton,
                leave.Animated(Motion.Named("Appear").PopIn(leave)),
                Widgets.Wallet(out panel.currencyResourcesPanel))
            .Entering(Motion.Named("Enter").FadeIn(backdrop, duration: Motion.Pop).PopIn(ribbon))
            .As(out panel.content!));
        // The first two motions take their names from the panel's own ids, so they match whatever
        // the panel asks for. The first shrinks the district block to nothing in zero seconds,
        // which leaves it unseen until the second pops it in. "Open" brings the roulette, then the
        // claim a tenth of a second later.
        page.Animated(
            Motion.Named(panel.districtProgressionInitializeId).Scale(district, 0, 0, duration: 0),
            Motion.Named(panel.districtProgressionDisplayAppear).PopIn(district),
            Motion.Named("Open").PopIn(roulette).PopIn(panel.rewardedButton, delay: 0.1f));
    }

    /// <summary>
    /// Creates the display together with the column that holds it, then hands its text fields to
    /// the rows. The display must come first, as the rows write straight into it.
    /// </summary>
    private static RectTransform Statistics(out LevelStatsInterfaceDisplay stats)
    {
        var block = Column(Space.S).Wide(ContentWidth).Add(out stats);
        var kills = StatisticRow("skull", "Kills", out stats.killCountText, out stats.killCountMoney);
        var headshots = StatisticRow("headshot", "Headshots", out stats.headshotCountText, out stats.headshotCountMoney);
        var health = StatisticRow("heart", "Health", out stats.lifepointCountText, out stats.lifepointCountMoney);
        var total = Title("", 150).Tinted(Palette.Money).As(out stats.totalMoneyCount);
        // The tick punches the total's digits alone, while "Open_MoneyCount" below pops the whole
        // row with its cash icon; the two motions scale different elements and so do not fight
        // over one scale.
        var tick = Motion.Named("Bobble").Punch(total, 1.08f, Motion.Quick).Sound("Sfx_UI_Counter");
        stats.moneyCounter = Row(Space.M, total.Animated(tick), Icon("cash", 150)).Tall(210);
        stats.countAnimationDuration = 0.3f;
        stats.moneyFormat = "<val>";
        stats.percentageFormat = "<val>%";

        // The money row is wrapped in a group of fixed size, which holds its place in the column
        // while the row itself is centred and scaled inside. The four motions are separate so that
        // each line can be revealed on its own.
        return block.With(kills, headshots, health, Group(stats.moneyCounter.Around(Anchor.Center)).Sized(ContentWidth, 210)).Animated(
            Motion.Named("Open_MoneyCount").PopIn(stats.moneyCounter, duration: Motion.Quick),
            Motion.Named("Open_Kill").PopIn(kills, duration: Motion.Quick),
            Motion.Named("Open_Headshot").PopIn(headshots, duration: Motion.Quick),
            Motion.Named("Open_Health").PopIn(health, duration: Motion.Quick));
    }

    /// <summary>
    /// The spacer takes up the free width, so the name and count keep to the left and the money and
    /// its icon to the right, whatever the length of the numbers.
    /// </summary>
    private static RectTransform StatisticRow(string icon, string name, out Label count, out Label money) => Well(
        Icon(icon, 72),
        Body(name, 44),
        Heading("", 46).Tinted(Palette.Brass).As(out count),
        Spacer(),
        Heading("", 54).As(out money),
        Icon("cash", 72)).Sized(ContentWidth, 108);

    /// <summary>Each cell is as wide as its share of the cursor's path, and shows what the roulette pays there.</summary>
    private static RectTransform MultiplierBar(out Roulette roulette)
    {
        // The bar is divided into eighths of 880, so one is 110 wide. The shares of the cells
        // below must add up to 8 (1+1+1+2+1+1+1), or the bar would no longer match the content
        // width and the multipliers would be read at the wrong places.
        const float Eighth = ContentWidth / 8;
        var slate = Palette.Slate.Lighter(0.15f);
        (float Eighths, Color Color)[] cells =
            [(1, slate), (1, Palette.Blue), (1, Palette.Purple), (2, Palette.Brass), (1, Palette.Purple), (1, Palette.Blue), (1, slate)];

        var bar = Row(0).Named("Roulette").Add(out roulette);
        var covered = 0f;
        foreach (var (eighths, color) in cells)
        {
            // Reads the multiplier at the cell's middle, as a fraction of the whole bar. The brass
            // cell starts after 3 eighths and is 2 wide, so it asks for (3 + 1) / 8 = 0.5; the
            // first cell asks for 0.5 / 8 = 0.0625. The label thus follows the roulette's own
            // table, but a cell that spans two different payouts would show only the middle one.
            var multiplier = Roulette.MultiplierAt((covered + eighths / 2) / 8);
            var label = Heading($"x{multiplier}", 36 + 16 * eighths).Around(Anchor.Center, 0, Shapes.Lip / 2 - 2);
            // Wider cells are also taller and have larger text: one eighth gives 110 by 122 with
            // text at 52, two give 220 by 136 with text at 68.
            bar.With(Shape(Shapes.Plate(color, 22), eighths * Eighth, 108 + 14 * eighths).With(label));
            covered += eighths;
        }

        roulette.speed = 1.1f;
        roulette.speedCurve = Curve.Of(Ease.InOutSine);
        // The two zero-sized gaps mark the ends of the cursor's path, a little in from the bar's
        // lower corners and below its edge. They are children of the bar, so they move with it
        // when it is placed or scaled.
        return bar.With(
            roulette.startingPoint = Gap(0).Around(Anchor.BottomLeft, Space.XS, -Space.M),
            roulette.endingPoint = Gap(0).Around(Anchor.BottomRight, -Space.XS, -Space.M),
            roulette.cursor = Icon("triangle", 84).Around(Anchor.BottomLeft));
    }

    /// <summary>
    /// Needs `panel.roulette` to be set already. The click target goes to the roulette, not to the
    /// panel, while the returned element is what the panel keeps as its rewarded button. The bottom
    /// padding equals the slab's lip, so the content is centred on the face above it.
    /// </summary>
    private static RectTransform ClaimButton(EndLevelPanel panel)
    {
        var face = Row(Icon("film", 88), Heading("CLAIM", 70), Heading("", 70).As<Label>(out panel.rewardMoneyCount))
            .Padded(new Insets(0, 0, 0, Shapes.Lip)).On(Shapes.Slab(Palette.Blue)).Sized(680, 170);
        return Button.Of(face, out panel.roulette.button).Named("CLAIM");
    }

    private static void NextWeapon()
    {
        var page = Page("Next weapon", CanvasOrder.Panel).Add(out UnlockWeaponPanel panel);
        panel.fillIncreaseAudioEvent = "Sfx_UI_Fill";
        panel.unlockAudioEvent = "Sfx_UI_Unlock";
        panel.beforeFirstFill = 0.1f;
        panel.firstFillTimer = 0.7f;
        panel.firstFillCurve = Curve.EaseInOut();
        panel.beforeSecondFill = 0.35f;
        panel.secondFillTimer = 0.7f;
        panel.secondFillCurve = Curve.EaseInOut();
        panel.afterFillTimer = 0.6f;
        panel.fillMaskWidth = 0.02f;

        // The glow starts at scale zero and so is invisible until its "Unlock" clip is triggered;
        // the back easing swells it past full size before it settles.
        var glow = Glow(1300, Palette.Brass.WithAlpha(0.85f)).Scaled(0).Add(out panel.glowAnimator);
        panel.glowAnimator.Graph =
            AnimatorGraph.Triggered(new AnimationClip("Unlock", 0.5f).Scale(AnimationClip.Self, t => Ease.OutBack.At(t)));
        // The order makes the effect: a dark silhouette, then a brass copy, then the weapon in its
        // own colours. Both upper copies fill horizontally, so brass shows only where its fill
        // runs ahead of the picture's.
        var picture = Group(
            Glow(1100, Palette.Mist.WithAlpha(0.35f)),
            glow,
            WeaponLayer(out panel.fillBackgroundImage).Tinted(Palette.Ink),
            WeaponLayer(out panel.fillMaskImage).Tinted(Palette.Brass).Filled(FillMethod.Horizontal),
            WeaponLayer(out panel.fillingImage).Filled(FillMethod.Horizontal).Add(out panel.weaponShineAnimator))
                .Around(Anchor.Center, 0, 250);
        // Without this the shine could run as soon as the screen wakes, instead of waiting to be
        // played.
        panel.weaponShineAnimator.playOnAwake = false;

        var ribbon = Ribbon("NEW WEAPON", color: Palette.Purple).Around(Anchor.Top, 0, -290);
        // The three main actions share one spot and the two ways out another, and the percentage
        // overlaps the weapon's name. At most one of each set should be visible at a time.
        page.With(Layer(
                SunburstBackdrop(), picture, ribbon,
                Column(Title("", 150).As(out panel.unlockPercentageText), Caption("Clear more streets to earn it", 44))
                    .Around(Anchor.Center, 0, -230).As(out panel.textVerticalLayout),
                Title("", 84).Around(Anchor.Center, 0, -200).As(out panel.weaponNameText),
                MainAction(Button.Ad("UNLOCK", out panel.rewardedUnlockButton)),
                MainAction(Button.Primary("EQUIP", out panel.equipButton)),
                MainAction(Button.Primary("CONTINUE", out panel.continueButton_FirstUnlock)),
                WayOut(Button.Link("Lose it", out panel.loseItButton)),
                WayOut(Button.Link("Continue", out panel.continueButton)))
            .Entering(Motion.Named("Enter").PopIn(ribbon).PopIn(picture, delay: 0.05f))
            .Hidden().As(out panel.content));
    }

    /// <summary>
    /// One size and one centre for the three layers, so that the fills line up exactly with the
    /// silhouette.
    /// </summary>
    private static RectTransform WeaponLayer(out Image image) => Picture(null, 940).Around(Anchor.Center).As(out image);

    private static void DistrictReward()
    {
        var page = Page("District reward", CanvasOrder.Panel).Add(out EndChapterRewardPanel panel);
        // The base reward of 500 comes to 1500 at the multiplier of 3.
        panel.rewardAmount = 500;
        panel.rewardedMultiplicator = 3;
        panel.timeBeforeMoneyAnim = 0.9f;

        var ribbon = Ribbon("THE DON IS DOWN").Around(Anchor.Top, 0, -290);
        var loot = Group(Glow(1100, Palette.Brass.WithAlpha(0.6f)), Icon("cash-bag", 560).Pulsing()).Around(Anchor.Center, 0, 250);
        var amount = Column(
            Row(Space.M, Title("", 150).Tinted(Palette.Money).As(out panel.rewardAmountText), Icon("cash", 150)),
            Caption("His takings are yours", 44)).Around(Anchor.Center, 0, -210);
        var leave = WayOut(Button.Primary("CONTINUE", out panel.continueButton));

        page.With(Layer(
                SunburstBackdrop(), loot, amount, ribbon,
                MainAction(Button.Ad("Multiply", out panel.rewardedButton).As(out panel.rewardedButtonText).Wide(400)),
                leave.Animated(Motion.Named("Appear").PopIn(leave)),
                Widgets.Wallet(out panel.currencyPanel))
            .Hidden().As(out panel.content));
        // Registered on the page under the panel's own id, not on the content, which starts
        // hidden. The delays bring in the ribbon, then the loot, then the amount.
        page.Animated(Motion.Named(panel.panelAnimationId).PopIn(ribbon).PopIn(loot, delay: 0.1f).PopIn(amount, delay: 0.25f)
            .Sound("Sfx_UI_ChestRoom_BigPrize"));
    }

    /// <summary>
    /// Sets the button 185 above the one that `WayOut` places, and gives it an entrance of its own,
    /// so that buttons sharing this spot each pop in by themselves.
    /// </summary>
    private static RectTransform MainAction(RectTransform button) =>
        button.Around(Anchor.Bottom, 0, 420).Entering(Motion.Named("Enter").PopIn(button));

    private static RectTransform WayOut(RectTransform button) => button.Around(Anchor.Bottom, 0, 235);
}
