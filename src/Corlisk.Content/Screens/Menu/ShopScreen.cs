/*
 * Builds the shop tab and the separate page that asks for confirmation. Bundle cards are made at
 * once from the catalogue, while the other sections get only a ribbon and an empty column, which
 * ShopMenu receives along with the templates for slots and lines. Each slot builder creates a
 * display, lets the layout fill its fields through out arguments, and attaches it to the finished
 * card. BuyButton is common to every kind of slot, and Pack to the currency and kit slots.
 */
using static Corlisk.Content.Kit;
using static Corlisk.Content.Outfitting;

namespace Corlisk.Content;

/// <summary>The shop tab, its slots and its confirmation.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Three packs and two of the line's gaps of 20 fill Width exactly: 3 × 320 + 2 × 20 = 1000.
    /// Change these numbers together.
    /// </summary>
    private const float Width = 1000, PackWidth = 320, PackHeight = 400;

    /// <summary>
    /// One template serves both the currency lines and the inventory lines.
    /// </summary>
    private static readonly Template line = new("Shop row", () => Row(20).Owner);
    private static readonly Template<BuyableCurrencyDisplay> currencySlot = new("Currency slot", BuildCurrencySlot);
    private static readonly Template<BuyableInventoryItemDisplay> kitSlot = new("Kit slot", BuildKitSlot);

    /// <summary>The slot that the catalogue names for a weapon.</summary>
    public static Template<BuyableWeaponDisplay> WeaponSlot { get; } = new("slots/Weapon", BuildWeaponSlot);

    public static void Build(MenuShell shell)
    {
        // The menu has to exist before the shelves, because the bundles register with it and the
        // sections fill its fields.
        shell.Shop.Content.Add(out ShopMenu menu).Owner.Add(new ShopAudio { buyItemSfxId = "Sfx_UI_Purchase" });
        // The order here is the order down the page. A catalogue with no bundles adds nothing, and
        // the weapons then come first.
        var shelves = Column(Space.S,
        [
            .. ShopCatalog.Instance.GetItemsOfType<BundleItem>().Select(bundle => Bundle(menu, bundle)),
            .. Section("WEAPONS", Palette.Red, out menu.weaponsTitle, out menu.buyableWeaponDisplayParent),
            .. Section("DOLLARS", Palette.Green.Darker(0.2f), out menu.currenciesTitle, out menu.buyableDollarDisplayParent),
            .. Section("GOLD", Palette.Brass.Darker(0.1f), out menu.goldTitle, out menu.buyableGoldDisplayParent),
            .. Section("HEALTH KITS", Palette.Red, out menu.healthKitTitle, out menu.buyableInventoryItemDisplayParent),
        ]).Padded(new Insets(0, Space.S, 0, Space.XL)).Wide(1080);
        // The strip at the top comes last so that it lies over the others. The scroller stops
        // short of the tab bar by TabRise as well, which keeps it clear of the raised plate of the
        // open tab.
        shell.Shop.Content.With(
            Backdrop(Palette.Night),
            Scroller(shelves).Stretched(new Insets(0, Space.TopBar, 0, Space.TabBar + MenuShell.TabRise)).As(out menu.scrollRect),
            Shape(Shapes.Box(Palette.Ink, 0), 1080, Space.TopBar).At(Anchor.Top));

        menu.shopMenuSelectButton = shell.Shop.Button;
        menu.autoScrollCurve = Motion.Settle;
        menu.openShopScrollDuration = 0.9f;
        menu.buyableCurrencyDisplayTemplate = currencySlot;
        menu.buyableCurrencyLineTemplate = line;
        menu.buyableInventoryItemDisplayTemplate = kitSlot;
        menu.buyableInventoryLineTemplate = line;
        BuildConfirmation();
    }

    /// <summary>
    /// The ribbon is drawn at 0.68 of its size, about 612 wide, so a group of fixed size reserves
    /// its place in the column. The title comes before the slots in the result, which puts it above
    /// them.
    /// </summary>
    private static RectTransform[] Section(string name, Color color, out RectTransform title, out RectTransform slots) =>
        [title = Group(Ribbon(name, 900, color).Scaled(0.68f)).Sized(Width, 124), slots = Column(20)];

    private static RectTransform Bundle(ShopMenu menu, BundleItem bundle)
    {
        var slot = new BuyableDefaultDisplay();
        // Deferred: the exhibits are built when the row enumerates this, and going through it a
        // second time would build another set.
        var contents = bundle.contentIds.Select(id => Exhibit(ShopCatalog.Instance.GetBundleContentItem(id)));
        var card = Shape(Shapes.Plate(Palette.Purple), Width, 540).With(
            Sunburst(520, Palette.Cream.WithAlpha(0.35f)).Around(Anchor.Center, -130, 20),
            Title("THE BIG BUNDLE", 64).Tinted(Palette.Brass).At(Anchor.Top, 0, -Space.M),
            Row(Space.L, contents).Around(Anchor.Center, 0, 26),
            Countdown(bundle.id).Around(Anchor.BottomRight, -150, 96),
            BuyButton(slot, 420).Glinting().Around(Anchor.Bottom, 0, 96));
        // The id is kept with the slot because this card is made here and not from a template, so
        // the menu needs to be told which item it sells.
        menu.authoredSlots.Add((card.Owner.Add(slot), bundle.id));
        return card;
    }

    private static RectTransform Countdown(string offerId)
    {
        var well = Well(Icon("clock", 44), Heading("", 34).As(out Label time)).Padded(default).Sized(250, 84);
        well.Owner.Add(new RemainingTimerDisplay { id = offerId, text = time });
        return well;
    }

    private static RectTransform Exhibit(BundleContentItem? content)
    {
        // A weapon missing from the list keeps its name and its space but has no picture. Null or
        // any other kind of content becomes an exhibit of zero width with no caption, rather than
        // an error. An amount of 500 reads "+500".
        var (picture, width, caption) = content switch
        {
            BundleWeaponItem { WeaponName: var name } => (WeaponList.Instance.GetWeaponData(name)?.weaponIcon, 460, name),
            CurrencyBundleItem { currencyType: var type, currencyAmount: var amount } =>
                (CurrenciesData.Instance.RetrieveCurrencyData(type).icon, 220, $"+{amount}"),
            _ => (null, 0, ""),
        };
        return Column(0, Picture(picture).Sized(width, 190), Heading(caption));
    }

    /// <summary>
    /// A new display for each call, so that no two slots share fields. The picture and name start
    /// empty, and WeaponGauges supplies the array of stat displays.
    /// </summary>
    private static BuyableWeaponDisplay BuildWeaponSlot()
    {
        var slot = new BuyableWeaponDisplay();
        return Shape(Shapes.Plate(Palette.Slate), Width, 440).With(
            Sunburst(430, Palette.Brass.WithAlpha(0.45f)).Around(Anchor.Left, 250, 0),
            Picture(null).Sized(380, 260).Around(Anchor.Left, 250, -16).As(out slot.weaponImage),
            Title("", 64).Around(Anchor.TopLeft, 250, -66).As(out slot.weaponNameText),
            WeaponGauges(460, out slot.weaponStatDisplays).At(Anchor.TopRight, -40, -Space.M),
            BuyButton(slot, 460).Around(Anchor.BottomRight, -270, 92)).Owner.Add(slot);
    }

    private static BuyableCurrencyDisplay BuildCurrencySlot()
    {
        var slot = new BuyableCurrencyDisplay();
        // The cash icon is only a start: the image is handed to the slot, unlike the kit's
        // picture, which stays fixed.
        return Pack(slot, Icon("cash", 170).As(out slot.currencyImage), out slot.currencyAmountText);
    }

    private static BuyableInventoryItemDisplay BuildKitSlot()
    {
        var slot = new BuyableInventoryItemDisplay();
        return Pack(slot, Icon("medkit", 160), out slot.amountText);
    }

    /// <summary>
    /// The slot must be the same object whose fields the picture and the amount fill, since it is
    /// attached to the card only at the end.
    /// </summary>
    private static T Pack<T>(T slot, RectTransform picture, out Label amount) where T : BuyableRewardedDisplay
    {
        const float ButtonWidth = PackWidth - 36;
        slot.buyButtonDisplay = BuyButton(slot, ButtonWidth);
        // Laid out 1.3 times too large and scaled back, so its contents shrink with it. It ends up
        // 284 by 120, the same as the buy button: 369.2 / 1.3 and 156 / 1.3.
        slot.buyButtonRewardedDisplay = Button.Rewarded("FREE", out slot.rewardedButton).Sized(ButtonWidth * 1.3f, 156).Scaled(1 / 1.3f);
        slot.cooldownRewardedDisplay = Well(Icon("clock", 48), Heading("", 38).As(out slot.refreshDisplayText))
            .Padded(default).Sized(ButtonWidth, 96);
        // All three are centred on the same spot at the foot of the card. Nothing here hides any
        // of them, so the slot holds a reference to each.
        RectTransform[] feet = [slot.buyButtonDisplay, slot.buyButtonRewardedDisplay, slot.cooldownRewardedDisplay];
        return Shape(Shapes.Plate(Palette.Slate), PackWidth, PackHeight).With(
        [
            Glow(300, Palette.Mist.WithAlpha(0.4f)).Around(Anchor.Top, 0, -130),
            picture.Around(Anchor.Top, 0, -108),
            Heading("", 56).Around(Anchor.Top, 0, -212).As(out amount),
            .. feet.Select(foot => foot.Around(Anchor.Bottom, 0, 88)),
            slot.notificationItem = Badge(),
        ]).Owner.Add(slot);
    }

    private static RectTransform BuyButton(BuyableSlotDisplay slot, float width)
    {
        // The padding beneath lifts the price off the slab's lip, so that it looks centred on the
        // face.
        var face = Price(52, out slot.priceText, out var icon)
            .Padded(new Insets(0, 0, 0, Shapes.Lip - 4)).On(Shapes.Slab(Palette.Green, 32));
        slot.currencyIcon = icon;
        return Button.Of(face.Sized(width, 120), out slot.buyButton).Named("Buy");
    }

    private static void BuildConfirmation()
    {
        // The animation ids are set first because the motions below are named from them.
        var popup = new ShopMenuConfirmationPopup
        {
            openAnimationId = "Open",
            closeAnimationId = "Close",
            kitIcon = Icons.Named("medkit"),
            bundleIcon = Icons.Named("gift"),
        };
        var backdrop = Backdrop();
        var dialog = Dialog("BUY THIS?", 880,
            Group(Sunburst(420, Palette.Brass.WithAlpha(0.45f)), Picture(null).Sized(440, 250).As(out popup.itemIcon)).Sized(440, 280),
            Title("").As(out popup.itemAmount),
            Row(Space.M,
                Button.Secondary("NO", out popup.cancelButton).Named("Decline").Sized(330, ActionHeight),
                PriceButton("BUY", out popup.confirmButton, out popup.textPrice, out popup.currencyIcon).Named("Confirm")));
        // The page starts hidden. Animated must run before the animator is fetched from the page,
        // and the popup joins it last, with its fields already filled.
        var page = Page("Shop confirmation", CanvasOrder.Panel, backdrop, dialog).Hidden().Animated(
            Motion.Named(popup.openAnimationId).FadeIn(backdrop).PopIn(dialog),
            Motion.Named(popup.closeAnimationId).FadeOut(backdrop).PopOut(dialog));
        popup.animator = page.Get<UIAnimator>();
        page.Owner.Add(popup);
    }
}
