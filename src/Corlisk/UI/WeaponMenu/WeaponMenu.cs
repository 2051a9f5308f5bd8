/*
 * Runs the weapon tab around two values: the selected weapon and the display state derived from
 * it. A press in the list, or opening the tab, reaches WeaponButtonClicked, which stores the
 * selection and calls RefreshPreview. That works out the state first and then feeds the rank,
 * price, stat, list and action displays. The action button paired with the state can lead to
 * equipping, buying, upgrading or the shop. Equipping, buying and upgrading change the player's
 * progression and come back through RefreshPreview. The list buttons must exist before anything is
 * selected, so OnWake builds them.
 */
using static Corlisk.Currencies;

namespace Corlisk;

/// <summary>The weapon tab: a list of weapons, and one action for the selected one.</summary>
public sealed partial class WeaponMenu : Behaviour
{
    public WeaponUpgradeDisplay weaponUpgradeDisplay = null!;
    public BuyWeaponDisplay buyWeaponDisplay = null!;
    public ActionButtonDisplay[] buttonDisplays = [];
    public WeaponStatDisplay[] statDisplays = [];
    public Button equipWeaponButton = null!;
    public Button upgradeWeaponButton = null!;
    public Button buyWeaponButton = null!;
    public Button rewardedUpgradeButton = null!;
    public Button bundleWeaponButton = null!;
    public Button premiumWeaponButton = null!;
    public Label weaponNameText = null!;
    public MenuSelectionButton weaponMenuSelectButton = null!;
    public MenuSelectionButton shopMenuSelectButton = null!;
    public ModelPreviewController modelPreviewController = null!;
    public string panelAnimationId = "Display_Elements";
    public string upgradeAudioEvent = "";
    public string buyAudioEvent = "";
    public string equipAudioEvent = "";

    /// <summary>
    /// What the actions work on. It outlives the closing of the tab, but the next opening moves it
    /// back to the equipped weapon or that weapon's replacement.
    /// </summary>
    private string selectedWeapon = "";
    private bool menuOpened;
    private bool triggerAnalyticsEvents = true;
    /// <summary>
    /// A snapshot taken by RefreshPreview. A change of currency alone does not renew it, so paying
    /// and upgrading check the money and the rank again when they run.
    /// </summary>
    private DisplayState? currentDisplayState;

    /// <summary>Another weapon has become the selected one.</summary>
    public event Action? OnNewWeaponButtonClicked;

    /// <summary>The argument is true when the menu equips by itself: on opening, or after a purchase.</summary>
    public event Action<bool>? OnEquipWeapon;

    public event Action? OnBuyWeapon;

    public event Action? OnUpgradeWeapon;

    /// <summary>What the selected weapon allows.</summary>
    public enum DisplayState { Equipable, Buyable, Premium, Offer, Upgradable, UpgradeReward, MaxRank }

    /// <summary>Null when nothing can be done with the selected weapon.</summary>
    public DisplayState? CurrentDisplayState => currentDisplayState;

    internal static string EquippedWeaponName => Player.CurrentWeapon.Prototype.weaponName;

    private static PlayerState Player => PlayerState.Instance;

    private static WeaponProgression Weapons => Player.CurrentWeaponProgression;

    /// <summary>Opens the tab on the equipped weapon.</summary>
    public void NavigateToWeaponMenu()
    {
        if (!menuOpened)
            weaponMenuSelectButton.Select();

        SelectEquippedWeapon();
        // This matters when the equipped weapon has no button: the selection is then a
        // replacement, and this call makes it the equipped weapon.
        EquipWeapon(menuOpeningEquip: true);
    }

    public void NavigateToShop() => Scenes.Find<ShopMenu>()?.AutoNavigateToShop(ShopCatalog.Instance.GetShopWeaponItemId(selectedWeapon));

    public void Initialize()
    {
        RestartRoutine(ref appearing, Appear());
        // Selecting and equipping each refresh the action buttons. With reports off for the first,
        // a rewarded upgrade is suggested once by this pair and not twice.
        triggerAnalyticsEvents = false;
        SelectEquippedWeapon();
        triggerAnalyticsEvents = true;
        EquipWeapon(menuOpeningEquip: true);
        FocusEquippedWeaponButton();
        Find<UIAnimator>()?.PlayAnimation(panelAnimationId);
    }

    public void WeaponButtonClicked(string weaponName, WeaponButtonDisplay buttonDisplay)
    {
        // A weapon still to be earned cannot even be selected: with unlock level 12 and
        // progression 9, the press only shows that 3 levels are left. At 0 left it passes and can
        // be bought. Shop weapons skip this test, so they can be previewed while locked.
        var isStillToEarn = Weapons.IsWeaponLocked(weaponName) && !WeaponList.Instance.IsShopWeapon(weaponName);
        if (isStillToEarn && LevelsLeft(weaponName) is > 0 and var left)
        {
            GlobalMessagePopup.DisplayPopupMessage($"Play {left} level(s) to unlock");
            return;
        }

        // Pressing the selected weapon again keeps its model and raises no event, but still
        // refreshes the displays below.
        if (weaponName != selectedWeapon)
        {
            selectedWeapon = weaponNameText.Text = weaponName;
            modelPreviewController.SetModelToPreview(WeaponList.Instance.GetWeaponData(weaponName)!.modelPreview);
            OnNewWeaponButtonClicked?.Invoke();
        }

        // This comes before the refresh, in which the list button reads the notification again.
        Weapons.SetUnlockNotificationOff(weaponName);
        UpdateWeaponButtonSelectState(buttonDisplay);
        RefreshPreview();
    }

    /// <summary>Marks that button selected and every other one not.</summary>
    public void UpdateWeaponButtonSelectState(WeaponButtonDisplay buttonDisplay)
    {
        foreach (var button in weaponButtonInstances)
            button.SetIsSelected(button == buttonDisplay);
    }

    /// <summary>Sets every gauge to the equipped weapon, compared with another weapon or with its own next level.</summary>
    public void UpdateWeaponStatDisplays(string currentWeaponName, string toEquipName)
    {
        foreach (var gauge in statDisplays)
            gauge.UpdateStatDisplay(currentWeaponName, toEquipName);
    }

    public void EquipWeapon(bool menuOpeningEquip)
    {
        // Stops for a locked weapon and also for one without a progression record, since null
        // fails the pattern.
        if (Weapons.GetProgression(selectedWeapon) is not { isLocked: false })
            return;

        // The equipped weapon has to change before the refresh, which derives the state from it:
        // the selected weapon then goes from Equipable to one of the upgrade states or MaxRank.
        Player.SetCurrentWeapon(selectedWeapon);
        Weapons.SetUnlockNotificationOff(selectedWeapon);
        RefreshPreview();
        OnEquipWeapon?.Invoke(menuOpeningEquip);
        if (!menuOpeningEquip)
            Sfx.PlayOn(equipAudioEvent, Transform);
    }

    public void BuyWeapon()
    {
        // The state is tested first because TryPay takes the money as it answers.
        if (currentDisplayState != DisplayState.Buyable || !TryPay(Player.GetWeaponPrice(selectedWeapon)))
            return;

        Weapons.UnlockWeapon(selectedWeapon);
        // Unlocking has to come first, or EquipWeapon would refuse the weapon. Passing true keeps
        // the equip sound from playing along with the purchase sound.
        EquipWeapon(menuOpeningEquip: true);
        OnBuyWeapon?.Invoke();
        Sfx.PlayOn(buyAudioEvent, Transform);
    }

    public void UpgradeWeapon()
    {
        // The rank is tested before paying, because GrantUpgrade would refuse a weapon at its
        // maximum after the money had gone.
        if (!IsAtMaxRank(selectedWeapon) && TryPay(Player.GetWeaponUpgradeCost(selectedWeapon)))
            GrantUpgrade(selectedWeapon);
    }

    public void UpgradeRewarded()
    {
        // The name is kept for the callback, so the reward goes to the weapon that was selected
        // when the ad started, even if the selection has changed since.
        var weaponName = selectedWeapon;
        RewardedAd.Play("UpgradeWeapon", () => GrantUpgrade(weaponName));
    }

    public void RefreshPreview()
    {
        // The displays read the stored state, so it has to be renewed before they are.
        UpdateDisplayState();
        UpdateDisplays();
    }

    /// <summary>
    /// An available upgrade counts here only for the equipped weapon; the arrows on the list
    /// buttons show it for the others.
    /// </summary>
    public void UpdateMenuWeaponNotification() => weaponMenuSelectButton.SetNotification(
        Weapons.GetUnlockedWeaponNames().Length > 0 || Weapons.GetUpgradableWeaponNames().Contains(EquippedWeaponName));

    /// <summary>The levels still to win before a weapon can be bought; 0 or less when it can.</summary>
    internal static int LevelsLeft(string weaponName) => WeaponList.Instance.GetUnlockLevel(weaponName) - Player.CurrentLevelProgression;

    protected override void OnWake()
    {
        MainMenu.OnTabSelected += OnTabSelected;
        PlayerState.OnCurrencyChanged += OnCurrencyChange;
        CreateWeaponButtons();
        // New buttons stand in order of creation, so they are sorted once here, before any
        // refresh.
        OrderWeaponButtons();
    }

    protected override void OnStart() => UpdateMenuWeaponNotification();

    protected override void OnDestroy()
    {
        // These events belong to types that outlast the menu, and a handler left on them would
        // keep calling a destroyed one.
        MainMenu.OnTabSelected -= OnTabSelected;
        PlayerState.OnCurrencyChanged -= OnCurrencyChange;
    }

    private static bool IsAtMaxRank(string weaponName) => Weapons.GetWeaponLevel(weaponName) >= Weapons.GetMaxWeaponLevel(weaponName);

    /// <summary>
    /// Takes the money when it succeeds, and tells the player when it fails, so callers put it last
    /// in their conditions.
    /// </summary>
    private static bool TryPay(int dollars)
    {
        if (Player.Pay(dollars, CurrencyType.Dollars))
            return true;

        GlobalMessagePopup.DisplayPopupMessage("Not enough money");
        return false;
    }

    private void OnTabSelected(MenuSelectionButton tab)
    {
        menuOpened = tab == weaponMenuSelectButton;
        if (menuOpened)
            Initialize();
    }

    private void OnCurrencyChange(CurrencyType currency, int amount) => UpdateMenuWeaponNotification();

    /// <summary>An equipped weapon without a button gives way to one that the player owns; when none has a button, none is selected.</summary>
    private void SelectEquippedWeapon()
    {
        var button = GetWeaponButton(EquippedWeaponName);
        if (button is null)
        {
            DebugLog.LogError($"Error trying to get {EquippedWeaponName} (No button display)");
            // The replacement must be owned, so WeaponButtonClicked cannot turn it away and
            // EquipWeapon can equip it. The list's first unlocked weapon is preferred; if it is
            // not among these, the earliest created button wins.
            var owned = weaponButtonInstances.FindAll(candidate => !Weapons.IsWeaponLocked(candidate.WeaponName));
            button = owned.Find(candidate => candidate.WeaponName == WeaponList.Instance.GetFirstUnlockedWeaponName()) ?? owned.FirstOrDefault();
        }

        if (button is not null)
            WeaponButtonClicked(button.WeaponName, button);
    }

    private void GrantUpgrade(string weaponName)
    {
        // Needed for the rewarded path, which has no rank test of its own; the weapon may also
        // have reached its maximum while the ad ran.
        if (IsAtMaxRank(weaponName))
            return;

        Weapons.AddWeaponLevel(weaponName);
        RefreshPreview();
        OnUpgradeWeapon?.Invoke();
        Sfx.PlayOn(upgradeAudioEvent, Transform);
    }

    /// <summary>
    /// The first matching arm wins, so the equipped weapon is settled before ownership, and
    /// ownership before any way to buy. An equipped weapon at rank 4 of 5 is Upgradable if the
    /// player can pay and UpgradeReward if not; at 5 of 5 it is MaxRank and the cost is not asked
    /// for. A weapon that is both an offer and premium counts as an offer.
    /// </summary>
    private void UpdateDisplayState() => currentDisplayState = selectedWeapon switch
    {
        var name when name == EquippedWeaponName && IsAtMaxRank(name) => DisplayState.MaxRank,
        var name when name == EquippedWeaponName =>
            Player.CanPay(Player.GetWeaponUpgradeCost(name), CurrencyType.Dollars) ? DisplayState.Upgradable : DisplayState.UpgradeReward,
        var name when !Weapons.IsWeaponLocked(name) => DisplayState.Equipable,
        var name when !WeaponList.Instance.IsShopWeapon(name) && LevelsLeft(name) <= 0 => DisplayState.Buyable,
        var name when ShopCatalog.Instance.IsOfferWeapon(name) => DisplayState.Offer,
        var name when ShopCatalog.Instance.IsPremiumWeapon(name) => DisplayState.Premium,
        _ => null,
    };

    private void UpdateDisplays()
    {
        weaponUpgradeDisplay.UpdateUpgradeDisplay();
        weaponUpgradeDisplay.Owner.SetActive(!Weapons.IsWeaponLocked(selectedWeapon));
        buyWeaponDisplay.UpdateDisplay(Player.GetWeaponPrice(selectedWeapon));
        // The chosen action goes to the button whose paired state is the current one. MaxRank and
        // Offer have no action here, so their buttons are registered with null.
        UpdateActionButtonsState(currentDisplayState switch
        {
            DisplayState.Equipable => () => EquipWeapon(menuOpeningEquip: false),
            DisplayState.Buyable => BuyWeapon,
            DisplayState.Premium => NavigateToShop,
            DisplayState.Upgradable => UpgradeWeapon,
            DisplayState.UpgradeReward => UpgradeRewarded,
            _ => null,
        });

        var showsNextLevel = currentDisplayState is DisplayState.Upgradable or DisplayState.UpgradeReward;
        // An equipped weapon that can still rise is compared with its own next level. At MaxRank
        // the selected weapon is the equipped one, so it is compared with itself and no level
        // beyond the last is looked up.
        UpdateWeaponStatDisplays(EquippedWeaponName, showsNextLevel ? WeaponStatDisplay.NoCompareTarget : selectedWeapon);

        UpdateWeaponButtonDisplays();
        UpdateMenuWeaponNotification();
    }

    private void UpdateActionButtonsState(Action? action)
    {
        // Reported with each refresh that finds this state, unless Initialize has switched reports
        // off.
        if (currentDisplayState == DisplayState.UpgradeReward && triggerAnalyticsEvents)
            RewardedAd.Suggest($"UpgradeWeapon:{selectedWeapon}");

        foreach (var display in buttonDisplays)
        {
            if (display.PairedState == currentDisplayState)
            {
                display.ActivateButton();
                display.RegisterButton(action);
            }
            else
            {
                display.DesactivateButton();
            }
        }
    }
}
