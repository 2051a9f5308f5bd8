using static Corlisk.Currencies;

namespace Corlisk;

/// <summary>The shop tab: one scrolling column of sections, with a slot for each item of the catalogue.</summary>
public sealed class ShopMenu : Behaviour
{
    public const string LastTimeShopViewedDateId = "CORLISK_SHOPMENUVIEW_DATE";

    private const int SlotsInRow = 3;
    private const float FocusDelay = 0.1f, FocusDuration = 0.5f;

    public MenuSelectionButton shopMenuSelectButton = null!;
    public Template<BuyableCurrencyDisplay> buyableCurrencyDisplayTemplate = null!;
    public Template buyableCurrencyLineTemplate = null!;
    public Template<BuyableInventoryItemDisplay> buyableInventoryItemDisplayTemplate = null!;
    public Template buyableInventoryLineTemplate = null!;
    public RectTransform buyableWeaponDisplayParent = null!;
    public RectTransform buyableDollarDisplayParent = null!;
    public RectTransform buyableInventoryItemDisplayParent = null!;
    public RectTransform buyableGoldDisplayParent = null!;
    public ScrollView scrollRect = null!;
    public float openShopScrollDuration = 1.5f;
    public Curve autoScrollCurve = Curve.Linear();
    public RectTransform healthKitTitle = null!;
    public RectTransform currenciesTitle = null!;
    public RectTransform weaponsTitle = null!;
    public RectTransform goldTitle = null!;

    /// <summary>Slots that are part of the scene, with the ids of their items. A bundle has no other kind.</summary>
    public List<(BuyableSlotDisplay Slot, string ItemId)> authoredSlots = [];

    private List<BuyableSlotDisplay> shopSlotsDisplay = [];
    private bool isOpen;

    private static ShopCatalog Catalog => ShopCatalog.Instance;

    private static bool WasSeenToday => IsTodaySameDayAs(LastTimeShopOpenned());

    public static void TriggerShopRefresh() => Scenes.Find<ShopMenu>()?.RefreshDisplay();

    /// <summary>When the tab was last opened or left; the earliest date when it never was.</summary>
    public static DateTime LastTimeShopOpenned() => StoredDate.Read(LastTimeShopViewedDateId);

    public static bool IsTodaySameDayAs(DateTime date) => date.Date == Time.Now.Date;

    public static void RegisterLastTimeShopView() => StoredDate.Write(LastTimeShopViewedDateId, Time.Now);

    /// <summary>Opens the tab and scrolls to an item.</summary>
    public void AutoNavigateToShop(string? itemId)
    {
        shopMenuSelectButton.Select();
        StopAllRoutines();
        StartRoutine(FocusLater(itemId));
    }

    /// <summary>Scrolls to the title of the item's section, or to the item itself when both do not fit in the view.</summary>
    public void FocusShopItem(string? itemId)
    {
        if (itemId is null || RetrieveSlotDisplayById(itemId) is not { } slot)
            return;

        var title = RetrieveTitleTransformById(itemId);
        var start = scrollRect.VerticalPosition;
        var target = ShouldFocusItem(title, slot.RectTransform) ? slot.RectTransform : title!;
        Scroll(FocusDuration, start, scrollRect.GetScrollValue(scrollRect.Content, target, ScrollRectExtansion.ScrollDirection.Vertical));
    }

    /// <summary>Hides what the player may not or need not buy. Nothing comes back before the menu is built again.</summary>
    public void RefreshDisplay()
    {
        foreach (var item in Catalog.shopItems.Where(ShouldHide))
            HideSlot(item.id);

        foreach (var title in (RectTransform[])[weaponsTitle, currenciesTitle, goldTitle, healthKitTitle])
            title.Owner.SetActive(RetrieveSlotDisplayByTitle(title).Any(slot => slot.Owner.ActiveSelf));

        LayoutPass.Settle(scrollRect.Content);
    }

    /// <summary>The section title of the catalogue's item of that id; none for no such item.</summary>
    public RectTransform? RetrieveTitleTransformById(string itemId) => RetrieveTitleTransformByType(Catalog.GetBuyableItem(itemId));

    /// <summary>The section under whose title an item of this kind is sold; none for any other kind.</summary>
    public RectTransform? RetrieveTitleTransformByType(ShopItem? item) => item switch
    {
        BuyableWeaponItem => weaponsTitle,
        BuyableMedikitItem => healthKitTitle,
        CurrencyItem { currencyType: CurrencyType.Dollars } => currenciesTitle,
        CurrencyItem { currencyType: CurrencyType.Gold } => goldTitle,
        _ => null,
    };

    /// <summary>Every slot whose item is sold under the title, shown or hidden.</summary>
    public IEnumerable<BuyableSlotDisplay> RetrieveSlotDisplayByTitle(RectTransform title) =>
        shopSlotsDisplay.Where(slot => RetrieveTitleTransformByType(slot.Item) == title);

    public BuyableSlotDisplay? RetrieveSlotDisplayById(string? itemId)
    {
        var slot = SlotOf(itemId);
        if (slot is { Owner.ActiveSelf: false })
            Journal.Warning($"Trying to retrieve a disabled BuyableSlotDisplay in the ShopMenu {itemId}");

        return slot;
    }

    /// <summary>Binds a slot that is part of the scene. One whose item is not in the catalogue stays as it was authored.</summary>
    public void RegisterShopItem(BuyableSlotDisplay slot, ShopItem? item)
    {
        if (item is not null)
            slot.Register(item);
    }

    public void RefreshTabNotification() =>
        shopMenuSelectButton.SetNotification(shopSlotsDisplay.OfType<BuyableRewardedDisplay>().Any(slot => slot.ShowNotification));

    protected override void OnWake()
    {
        shopMenuSelectButton.OnClicked += _ => OpenShopPanel();
        MainMenu.OnTabSelected += MainMenu_OnTabSelected;
        GameAdsManager.OnRewardedEnd += GameAdsManager_OnRewardedEnd;
        BuyableSlotDisplay.OnShopItemPurchased += BuyableSlotDisplay_OnShopItemPurchased;
        if (!shopMenuSelectButton.Get<MenuSelectButtonLocker>().MenuLocked)
            shopMenuSelectButton.SetNotification(!WasSeenToday);
    }

    protected override void OnStart()
    {
        foreach (var (slot, itemId) in authoredSlots)
            RegisterShopItem(slot, Catalog.GetBuyableItem(itemId));

        CreateBuyableWeaponDisplays();
        CreateBuyableCurrencyDisplay(CurrencyType.Dollars, buyableDollarDisplayParent);
        CreateBuyableCurrencyDisplay(CurrencyType.Gold, buyableGoldDisplayParent);
        CreateBuyableInventoryItemDisplay();
        PostInitialization();
    }

    protected override void OnDestroy()
    {
        MainMenu.OnTabSelected -= MainMenu_OnTabSelected;
        GameAdsManager.OnRewardedEnd -= GameAdsManager_OnRewardedEnd;
        BuyableSlotDisplay.OnShopItemPurchased -= BuyableSlotDisplay_OnShopItemPurchased;
    }

    private static bool IsInCohort(string weaponName) => WeaponList.Instance.IsInCohort(PlayerState.Instance.CohortId, weaponName);

    private static bool ShouldHide(BuyableShopItem item) =>
        PlayerState.Instance.CurrentLevelProgression < item.minimumLevel
        || Catalog.IsItemBought(item)
        || Catalog.WeaponsOf(item).Any(name => !IsInCohort(name) && PlayerState.Instance.CurrentWeaponProgression.IsWeaponLocked(name));

    private static void CreateRows(IEnumerable<ShopItem> items, RectTransform section, Template line, Template slot)
    {
        foreach (var rowItems in items.Chunk(SlotsInRow))
        {
            var row = line.Copy(section).Transform;
            foreach (var item in rowItems)
                slot.Copy(row).Get<BuyableSlotDisplay>().Register(item);
        }
    }

    private void CreateBuyableWeaponDisplays()
    {
        foreach (var item in Catalog.GetItemsOfType<BuyableWeaponItem>().Where(item => IsInCohort(item.WeaponName)))
            item.weaponDisplayPrefab?.Copy(buyableWeaponDisplayParent).Get<BuyableSlotDisplay>().Register(item);
    }

    private void CreateBuyableCurrencyDisplay(CurrencyType currency, RectTransform section)
    {
        var packs = Catalog.GetItemsOfType<CurrencyItem>().Where(pack => pack.currencyType == currency);
        CreateRows(packs, section, buyableCurrencyLineTemplate, buyableCurrencyDisplayTemplate);
    }

    private void CreateBuyableInventoryItemDisplay() => CreateRows(
        Catalog.GetItemsOfType<BuyableMedikitItem>(),
        buyableInventoryItemDisplayParent,
        buyableInventoryLineTemplate,
        buyableInventoryItemDisplayTemplate);

    /// <summary>Collects every slot, those built and those of the scene, and hides what is not for sale.</summary>
    private void PostInitialization()
    {
        shopSlotsDisplay = FindAllInChildren<BuyableSlotDisplay>();
        RefreshDisplay();
    }

    private BuyableSlotDisplay? SlotOf(string? itemId) => shopSlotsDisplay.Find(slot => slot.Item is { } item && item.id == itemId);

    private void HideSlot(string itemId)
    {
        if (SlotOf(itemId) is { } slot)
            slot.Owner.SetActive(false);
        else
            Journal.Warning($"Unable to find item id {itemId} slot display");
    }

    private bool ShouldFocusItem(RectTransform? title, RectTransform item)
    {
        var view = scrollRect.RectTransform;
        return title is null
            || title.GetTopBorderYPos() - item.GetBottomBorderYPos() > view.GetTopBorderYPos() - view.GetBottomBorderYPos();
    }

    private IEnumerator<Wait> FocusLater(string? itemId)
    {
        yield return Wait.Seconds(FocusDelay);
        FocusShopItem(itemId);
    }

    private void Scroll(float duration, float start, float end)
    {
        StopAllRoutines();
        StartRoutine(AutoScroll.Between(scrollRect, start, end, duration, autoScrollCurve));
    }

    /// <summary>Rewarded slots ask for attention only on the day's first visit.</summary>
    private void OpenShopPanel()
    {
        foreach (var slot in shopSlotsDisplay.OfType<BuyableRewardedDisplay>())
            slot.notificationEnabled = !WasSeenToday;

        RegisterLastTimeShopView();
        Scroll(openShopScrollDuration, 0, 1);
    }

    private void CloseShopPanel()
    {
        shopMenuSelectButton.SetNotification(false);
        RegisterLastTimeShopView();
    }

    private void MainMenu_OnTabSelected(MenuSelectionButton tab)
    {
        if (isOpen && tab != shopMenuSelectButton)
            CloseShopPanel();

        isOpen = tab == shopMenuSelectButton;
    }

    private void GameAdsManager_OnRewardedEnd(bool watched) => RefreshTabNotification();

    private void BuyableSlotDisplay_OnShopItemPurchased(ShopItem item) => RefreshDisplay();
}
