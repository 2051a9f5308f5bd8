/*
 * Decides which buttons the hero tab shows and carries out equipping, buying and upgrading. The
 * actions work on selectedCharacterId and end in Refresh, which derives the buttons, ranks and
 * gauges afresh from the player's state. OnWake subscribes to the events, then OnStart builds the
 * rows and picks the equipped hero. Opening the tab returns to that hero, and a change of currency
 * updates the buttons, since what can be paid for decides which of them show.
 */
using PriceType = Corlisk.AvatarCustomizationDatabase.Price.PriceType;

namespace Corlisk;

/// <summary>The character tab: heroes to buy, equip and upgrade, with their outfits and hats.</summary>
public sealed partial class CharacterMenu : Behaviour
{
    public Label characterNameDisplay = null!;
    public Label characterPriceText = null!;
    public Image characterPriceIcon = null!;
    public Button upgradeButton = null!;
    public Button equipCharacterButton = null!;
    public Button rewardedUpagradeButton = null!;
    public Button buyCharacterButton = null!;
    public CharacterStatDisplay[] statDisplays = [];
    public CharacterUpgradeDisplay upgradeDisplay = null!;
    public MenuSelectionButton characterMenuSelectButton = null!;
    public string panelAnimationId = "Display_Elements";
    public string upgradeAudioEvent = "";
    public string obtainCharacterAudioEvent = "";

    private bool opened;
    private bool lockAnalyticsEvents;

    public event Action? OnUpgradeCharacter;

    public enum CharacterDisplayState { Equiped, Locked, Unlocked }

    private static PlayerState Player => PlayerState.Instance;

    /// <summary>
    /// Worked out at each read, so it changes as soon as a hero is unlocked or equipped. Being
    /// equipped is tested before ownership.
    /// </summary>
    private CharacterDisplayState DisplayState => selectedCharacterId == Player.CurrentCharacterId
        ? CharacterDisplayState.Equiped
        : Crew.Owns(selectedCharacterId) ? CharacterDisplayState.Unlocked : CharacterDisplayState.Locked;

    public void EquipCharacter()
    {
        if (DisplayState == CharacterDisplayState.Locked)
            return;

        Player.SetCurrentCharacter(selectedCharacterId);
        Refresh();
    }

    public void BuyCharacter()
    {
        var model = Crew.Catalogue.GetPlayerCharacterModel(selectedCharacterId)!;
        // Both tests come before Pay, so a hero already owned, or not priced in currency, takes no
        // money.
        if (DisplayState != CharacterDisplayState.Locked || model.price.type != PriceType.InGameCurrency)
            return;

        if (!Player.Pay(model.price.currencyAmount, model.price.currency))
        {
            GlobalMessagePopup.DisplayPopupMessage("Not enough money!");
            return;
        }

        var (outfitId, hatId) = (model.item.defaultOutfitId, Crew.HatOf(model.item.defaultOutfitId));
        Array.ForEach([model.id, outfitId, hatId], Crew.Unlock);
        Crew.Report($"Custo:Buy:{model.id}");
        SaveManager.TriggerSave(Crew.Purchase);
        // The unlocking above must come first: RequestOutfit and RequestHat put on only what is
        // owned, and EquipCharacter refuses a locked hero. The hat is picked after the outfit,
        // because picking an owned outfit picks the recorded hat.
        Pick(spawnedOutfitButtons, outfitId);
        Pick(spawnedHatButtons, hatId);
        EquipCharacter();
        // RequestOutfit sorted the row before the default hat was picked, so this scrolls again,
        // to the final choice.
        OrderHatButtons();
        Sfx.PlayOn(obtainCharacterAudioEvent, Transform);
    }

    public void UpgradeCharacterButtonClicked()
    {
        var id = selectedCharacterId;
        // The level is tested first, so at the top level Pay is never reached.
        if (!Crew.IsAtMaxLevel(id) && Player.Pay(Player.GetCharacterUpgradeCost(id), Currencies.CurrencyType.Dollars))
            UpgradeCharacter(id);
    }

    public void UpgradeCharacterRewarded()
    {
        // Kept in a local, so the reward goes to the hero selected when the ad was asked for, even
        // if the selection changes before it ends.
        var id = selectedCharacterId;
        RewardedAd.Play("UpgradeCharacter", () => UpgradeCharacter(id));
    }

    protected override void OnWake()
    {
        MainMenu.OnTabSelected += OnTabSelected;
        PlayerState.OnCurrencyChanged += OnCurrencyChange;
        BuyHatButton.OnHatBought += SelectAndOrderHatButton;
        BuyOutfitButton.OnBuyOutfit += SelectAndOrderOutfitButtons;
        equipCharacterButton.Clicked += EquipCharacter;
        buyCharacterButton.Clicked += BuyCharacter;
        upgradeButton.Clicked += UpgradeCharacterButtonClicked;
        rewardedUpagradeButton.Clicked += UpgradeCharacterRewarded;
        // Set before OnStart makes the first pick, because a currency event may come earlier and
        // its handler reads this id.
        selectedCharacterId = Player.CurrentCharacterId;
    }

    protected override void OnStart()
    {
        CreateButtons();
        ShowEquippedCharacter();
    }

    protected override void OnDestroy()
    {
        // These events are static and outlive the menu; left subscribed, they would keep it in
        // memory and call it after its destruction.
        MainMenu.OnTabSelected -= OnTabSelected;
        PlayerState.OnCurrencyChanged -= OnCurrencyChange;
        BuyHatButton.OnHatBought -= SelectAndOrderHatButton;
        BuyOutfitButton.OnBuyOutfit -= SelectAndOrderOutfitButtons;
    }

    private void OnTabSelected(MenuSelectionButton tab)
    {
        opened = tab == characterMenuSelectButton;
        if (!opened)
            return;

        Find<UIAnimator>()?.PlayAnimation(panelAnimationId);
        // Picking the hero refreshes the buttons, which could count the ad as offered. It is done
        // quietly, so that only the update below counts it, once for each opening.
        Quietly(ShowEquippedCharacter);
        characterCamera.SetBodyCam();
        UpdateCharacterDisplayState();
        FocusCharacter();
    }

    private void OnCurrencyChange(Currencies.CurrencyType currency, int amount) => Quietly(() =>
    {
        UpdateCharacterDisplayState();
        RefreshCharacterButtons();
    });

    /// <summary>Does something without counting the ad that it may show as offered.</summary>
    private void Quietly(Action action)
    {
        lockAnalyticsEvents = true;
        action();
        lockAnalyticsEvents = false;
    }

    private void UpgradeCharacter(string characterId)
    {
        // Tested here too, because the ad's route arrives without a test of its own.
        if (Crew.IsAtMaxLevel(characterId))
            return;

        Player.CurrentCharactersProgression.AddLevel(characterId);
        Refresh();
        OnUpgradeCharacter?.Invoke();
        SaveManager.TriggerSave(Crew.Purchase);
        Sfx.PlayOn(upgradeAudioEvent, Transform);
    }

    private void Refresh()
    {
        UpdateCharacterDisplayState();
        RefreshCharacterButtons();
        UpdateStatDisplays();
    }

    /// <summary>The gauges show the equipped hero, compared with the selected one when that is another.</summary>
    private void UpdateStatDisplays()
    {
        var compared = DisplayState == CharacterDisplayState.Equiped ? CharacterStatDisplay.noCompareTarget : selectedCharacterId;
        foreach (var gauge in statDisplays)
            gauge.UpdateStatDisplay(Player.CurrentCharacterId, compared);
    }

    private void UpdateCharacterDisplayState() => SetCharacterDisplayState(DisplayState);

    /// <summary>Shows the buttons and the rank that the state of the selected hero calls for.</summary>
    private void SetCharacterDisplayState(CharacterDisplayState state)
    {
        var canUpgrade = state == CharacterDisplayState.Equiped && !Crew.IsAtMaxLevel(selectedCharacterId);
        // Also false for a hero who is locked or at the top level, so the ad button needs
        // canUpgrade as well. An equipped hero below the top gets the upgrade button if it can be
        // paid for, else the ad; at the top, neither.
        var canPay = Crew.CanPayUpgrade(selectedCharacterId);
        equipCharacterButton.Owner.SetActive(state == CharacterDisplayState.Unlocked);
        buyCharacterButton.Owner.SetActive(state == CharacterDisplayState.Locked);
        upgradeButton.Owner.SetActive(canUpgrade && canPay);
        rewardedUpagradeButton.Owner.SetActive(canUpgrade && !canPay);
        upgradeDisplay.Owner.SetActive(state != CharacterDisplayState.Locked);
        upgradeDisplay.UpdateUpgradeDisplay(selectedCharacterId);
        // The tab's mark follows the equipped hero, whichever one is selected.
        characterMenuSelectButton.SetNotification(Crew.CanPayUpgrade(Player.CurrentCharacterId));
        if (canUpgrade && !canPay && opened && !lockAnalyticsEvents)
            RewardedAd.Suggest($"UpgradeCharacter:{selectedCharacterId}");
    }
}
