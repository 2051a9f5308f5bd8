using static Corlisk.DailyBonusCalendar;

namespace Corlisk;

/// <summary>The calendar's claim area. An ad doubles the day's gift, before or after the plain claim.</summary>
public sealed class DailyBonusPreview : Behaviour
{
    private const string Placement = "DailyBonus";

    public Button claimButton = null!;
    public Button rewardedButton = null!;
    public Button closeButton = null!;

    private DailyBonus? displayedBonus;
    private DailyBonusDisplay? bonusDisplay;
    private CurrencyPanel? currencyPanel;
    private DisplayState state;

    /// <summary>Raised once a day, by whichever claim comes first, before the gift is granted.</summary>
    public static event Action? OnClaimed;

    /// <summary>The plain gift was claimed; it can still be doubled.</summary>
    public static event Action? OnPartialClaim;

    /// <summary>The gift was doubled.</summary>
    public static event Action? OnTotalClaim;

    public enum DisplayState { Unclaimed, ClaimedPartial, ClaimedFinal }

    public void InitializeDisplay(DailyBonusDisplay display, int currentBonusIndex)
    {
        displayedBonus?.OnClaim -= OnBonusClaimed;
        displayedBonus = DailyBonusCalendar.Instance.GetCurrentDailyBonus(currentBonusIndex);
        bonusDisplay = display;
        displayedBonus?.OnClaim += OnBonusClaimed;
        SetDisplayState(DisplayState.Unclaimed);
    }

    public void SetDisplayState(DisplayState newState)
    {
        state = newState;
        claimButton.Owner.SetActive(state == DisplayState.Unclaimed);
        rewardedButton.Owner.SetActive(state != DisplayState.ClaimedFinal);
        closeButton.Owner.SetActive(state != DisplayState.Unclaimed);
    }

    /// <summary>The plain claim. The day's gift announces it, through <see cref="OnBonusClaimed"/>, before it is granted.</summary>
    public void ClaimDailyBonus() => Pay(isRewarded: false, DisplayState.ClaimedPartial);

    /// <summary>The first plain claim of the gift: the day counts, and the gift is no longer heard, so that doubling it later counts nothing more.</summary>
    public void OnBonusClaimed(DailyBonus bonus)
    {
        bonus.OnClaim -= OnBonusClaimed;
        OnClaimed?.Invoke();
        OnPartialClaim?.Invoke();
    }

    protected override void OnWake()
    {
        currencyPanel = Scenes.Find<CurrencyPanel>();
        claimButton.Clicked += ClaimDailyBonus;
        rewardedButton.Clicked += () => RewardedAd.Require(Placement, OnAdWatched);
    }

    protected override void OnDestroy() => displayedBonus?.OnClaim -= OnBonusClaimed;

    // The state is read when the ad ends, so a plain claim made while it was starting cannot count the day twice.
    private void OnAdWatched()
    {
        if (state == DisplayState.Unclaimed)
            ClaimDailyBonus_RewardedBeforeClaim();
        else if (state == DisplayState.ClaimedPartial)
            ClaimDailyBonus_RewardedAfterClaim();
    }

    private void ClaimDailyBonus_RewardedBeforeClaim()
    {
        OnClaimed?.Invoke();
        OnTotalClaim?.Invoke();
        Pay(isRewarded: true, DisplayState.ClaimedFinal);
    }

    private void ClaimDailyBonus_RewardedAfterClaim()
    {
        Pay(isRewarded: false, DisplayState.ClaimedFinal);
        OnTotalClaim?.Invoke();
    }

    private void Pay(bool isRewarded, DisplayState next)
    {
        using var saving = Preferences.Together();
        if (isRewarded)
            displayedBonus?.ClaimDailyBonusRewarded();
        else
            displayedBonus?.ClaimDailyBonus();

        PlayCurrencyAnimations(isRewarded);
        SetDisplayState(next);
    }

    private void PlayCurrencyAnimations(bool isRewarded)
    {
        var start = bonusDisplay?.RectTransform ?? claimButton.RectTransform;
        DailyBonus?[] gifts = displayedBonus is DailyBonusMultiple pack ? [.. pack.bonuses] : [displayedBonus];
        foreach (var money in gifts.OfType<DailyBonusCurrency>())
            currencyPanel?.PlayIncrementCurrencyAnimation(1, money.currencyAmount * (isRewarded ? 2 : 1), money.currencyType, start);
    }
}
