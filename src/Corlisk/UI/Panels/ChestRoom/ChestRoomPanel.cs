/*
 * Runs the chest room: each click on a case spends a key, grants and saves a prize, then lets the
 * case reveal it. The menu's start reaches DailyBonus_OnPostInitialization, which opens the room
 * at once, after the daily bonus, or not at all. When the keys run out, OfferMoreKeys proposes an
 * ad and raises the multiplier, or shows the exit once the offers are used up. Prizes are added to
 * the player before any animation, and the callbacks given to the cases only start the flights of
 * kits or currency. Close hands over reveals that are still pending.
 */
using static Corlisk.ChestRoomDatabase;
using static Corlisk.Currencies;

namespace Corlisk;

/// <summary>The room where keys open suitcases, and the second link of the menu's chain of popups.</summary>
public sealed class ChestRoomPanel : Behaviour
{
    /// <summary>The keys that it takes to get in.</summary>
    public const int KeysToEnter = 3;

    private const float FlightSeconds = 1;

    public Image hatPrizeIcon = null!;
    public List<ChestRoomButton> chestRoomButtons = [];
    public Button exitButton = null!;
    public UIAnimator animator = null!;
    public KeyCounterDisplay counter = null!;
    public RectTransform bestPrizeArea = null!;
    public RectTransform noHatRemainingState = null!;

    /// <summary>What prizes are multiplied by after so many offers: one entry more than <see cref="keysOffers"/>.</summary>
    public List<int> multipliers = [1];

    public ObtainKeysButton obtainKeysButton = null!;

    /// <summary>The keys that each ad offer gives, in turn.</summary>
    public List<int> keysOffers = [];

    public string openChestAudioEvent = "Sfx_UI_ChestRoom_OpenChest";
    public string obtainBasicPrizeAudioEvent = "Sfx_UI_ChestRoom_BasicPrize";
    public string obtainBigPrizeAudioEvent = "Sfx_UI_ChestRoom_BigPrize";

    /// <summary>
    /// Offers made so far, which is also the index of the current multiplier. Neither this nor
    /// openedChests is reset by Open or Close, so coming back continues the same round.
    /// </summary>
    private int offersIndex;
    private int openedChests;
    private AvatarCustomizationDatabase.HatItem? hatPrize;
    private CurrencyPanel currencyPanel = null!;
    private MenuHealthKitPanel healthKitPanel = null!;
    private bool open;

    /// <summary>Raised when the menu starts, with whether the room will show and whether the daily bonus does.</summary>
    public static event Action<bool, bool>? OnPostInitialization;

    public static event Action? OnFinishedDisplay;

    public event Action? OnOpen;

    public event Action? OnClose;

    private static PlayerState Player => PlayerState.Instance;

    public void Open()
    {
        if (open)
            return;

        // Looks the hat up again on each opening, so the picture and the last case's prize agree.
        RetrieveBigPrize();
        counter.RefreshDisplay();
        animator.PlayAnimationQueud("Open");
        OnOpen?.Invoke();
        healthKitPanel.Disappear();
        open = true;
    }

    public void Close()
    {
        if (!open)
            return;

        open = false;
        animator.PlayAnimationQueud("Close");
        OnClose?.Invoke();
        OnFinishedDisplay?.Invoke();
        healthKitPanel.Appear();
        // Comes after Appear: the kits handed over here then find the panel counted as shown, so
        // the last one to land doesn't hide it.
        chestRoomButtons.ForEach(chest => chest.HandOverPrize());
    }

    /// <summary>The prize is granted together with the key's use, so leaving during the animation loses nothing.</summary>
    public void OnChestClicked(ChestRoomButton chest)
    {
        // Held until the method returns, so it spans the key, the cooldown and the prize, and the
        // early return too.
        using var saving = Preferences.Together();
        if (!Player.ConsumeChestRoomKeys(1))
            return;

        openedChests++;
        // Restarts the cooldown that KeyObtainingPanel checks before it offers a key in a level.
        SaveValue(CooldownType.ChestOpen, Player.CurrentLevelProgression - 1, triggerSave: true);
        Sfx.PlayOn(openChestAudioEvent, Transform);
        // Only the case that completes the set holds the hat. With no hat left, that case draws an
        // ordinary prize like the others.
        if (openedChests == chestRoomButtons.Count && hatPrize is not null)
            ProvidePrize(chest, hatPrize);
        else
            ProvidePrize(chest, ChestRoomDatabase.Instance.RetrievePrizeRandom()!);

        counter.RefreshDisplay();
        if (Player.ChestRoomKeysAmount == 0)
            OfferMoreKeys();
    }

    protected override void OnWake()
    {
        DailyBonusPanel.OnPostInitialization += DailyBonus_OnPostInitialization;
        currencyPanel = Require<CurrencyPanel>("Chest room panel did not found any currency panel !");
        healthKitPanel = Require<MenuHealthKitPanel>("Chest room panel did not found any healthkit panel !");
        exitButton.Clicked += Close;
        SubscribeToChestButtons();
    }

    public void SubscribeToChestButtons()
    {
        foreach (var chest in chestRoomButtons)
            chest.OnClick += OnChestClicked;
    }

    /// <summary>Every chest shows the multiplier that its prize is now counted with.</summary>
    public void UpdateChestsDisplays()
    {
        foreach (var chest in chestRoomButtons)
            chest.SetMultiplierDisplay(multipliers[offersIndex]);
    }

    protected override void OnDestroy()
    {
        DailyBonusPanel.OnPostInitialization -= DailyBonus_OnPostInitialization;
        DailyBonusPanel.OnFinishedDisplay -= Open;
    }

    /// <summary>
    /// Finds a panel that the room can't work without. If it is missing, the room's object is
    /// switched off, and the IsActive test in DailyBonus_OnPostInitialization then keeps the room
    /// from opening.
    /// </summary>
    private T Require<T>(string error) where T : class
    {
        if (Scenes.Find<T>() is { } found)
            return found;

        Journal.Error(error);
        Owner.SetActive(false);
        return null!;
    }

    private void DailyBonus_OnPostInitialization(bool showDailyBonus)
    {
        var shows = Owner.IsActive && GameManager.Instance.PreviousState != GameManager.State.Starting
            && Player.ChestRoomKeysAmount >= KeysToEnter;
        // When the daily bonus shows, opening waits for its end. The subscription lasts until
        // OnDestroy, where removing it is harmless even if it was never added.
        if (shows && showDailyBonus)
            DailyBonusPanel.OnFinishedDisplay += Open;
        else if (shows)
            Open();
        // Raised even when the room stays shut, so that listeners further down the chain still
        // learn that it won't show.
        OnPostInitialization?.Invoke(shows, showDailyBonus);
    }

    private void RetrieveBigPrize()
    {
        hatPrize = ChestRoomDatabase.Instance.GetHatPrize();
        // Keeps the current sprite when there is no hat or the hat has no icon.
        hatPrizeIcon.Sprite = hatPrize?.icon ?? hatPrizeIcon.Sprite;
        bestPrizeArea.Owner.SetActive(hatPrize is not null);
        noHatRemainingState.Owner.SetActive(hatPrize is null);
    }

    private void ProvidePrize(ChestRoomButton chest, AvatarCustomizationDatabase.HatItem hat)
    {
        // Unlocks and saves the hat before the case starts to shake. A hat without a progression
        // entry is skipped here, though the case still shows it.
        Player.CurrentCustomizationProgression.GetItemProgression(hat.id)
            ?.SetProgressionState(CustomizationProgression.ItemProgressionState.Avalaible);
        SaveManager.TriggerSave(SaveManager.SaveFlags.CustomizationProgression);
        chest.SetBigPrizeDisplay(hat.icon);
        chest.Open(null);
        Sfx.PlayOn(obtainBigPrizeAudioEvent, Transform);
    }

    private void ProvidePrize(ChestRoomButton chest, ChestRoomPrize prize)
    {
        // Rounds after multiplying: a range of 10 to 20 with a roll of 0.5 and a multiplier of 3
        // gives 15 * 3 = 45.
        var amount = Maths.RoundToInt(Maths.Lerp(prize.minAmout, prize.maxAmout, Rng.Shared.Value()) * multipliers[offersIndex]);
        chest.SetPrizeDisplay(prize, amount);
        if (prize.priceType == ChestRoomPrize.PriceType.HealthKit)
        {
            Player.AddHealthKits(amount);
            chest.Open(() => healthKitPanel.PlayAddHealthKitAnimation(FlightSeconds, amount, chest.RectTransform, null));
        }
        else
        {
            // Every type other than HealthKit and Gold is paid in dollars.
            var currency = prize.priceType == ChestRoomPrize.PriceType.Gold ? CurrencyType.Gold : CurrencyType.Dollars;
            Player.AddCurrency(amount, currency);
            chest.Open(() => currencyPanel.PlayIncrementCurrencyAnimation(FlightSeconds, amount, currency, chest.RectTransform));
        }

        Sfx.PlayOn(obtainBasicPrizeAudioEvent, Transform);
    }

    private void OfferMoreKeys()
    {
        if (offersIndex >= keysOffers.Count)
        {
            exitButton.Owner.SetActive(true);
            return;
        }

        // Passes the index before it grows, since RefreshOffer adds 1 itself. For the first offer
        // it gets 0 and stores 1, and the name suggested below, built after the increment, also
        // ends in 1. Both must match for the suggested ad to be the one required.
        obtainKeysButton.RefreshOffer(keysOffers[offersIndex], offersIndex);
        offersIndex++;
        RewardedAd.Suggest($"ChestRoomMoreKeys_{offersIndex}");
        animator.PlayAnimationQueud("ButtonMoreKeyAppear");
        // The higher multiplier counts from the offer on, not from the ad's end. Cases opened
        // earlier already have their amounts fixed.
        UpdateChestsDisplays();
    }
}
