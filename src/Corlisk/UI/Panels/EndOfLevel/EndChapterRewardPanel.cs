/*
 * Waits for the weapon panel to close, then checks whether the level just won ended its district;
 * if not, it leaves for the menu at once. If so, it pays the reward through Pay, which shows the
 * continue button when the coins are done. The ad's callback runs Pay again for the extra, and
 * that run ends in ExitPanel by itself.
 */
using static Corlisk.Currencies;

namespace Corlisk;

/// <summary>Pays for a finished district, and offers a multiple of that on top for an ad. After any other level it is skipped.</summary>
public sealed class EndChapterRewardPanel : Behaviour
{
    private const string Placement = nameof(EndChapterRewardPanel);
    private const float SecondsAfterCoins = 0.5f;

    public SceneObject content = null!;
    public Button rewardedButton = null!;
    public Label rewardedButtonText = null!;
    public Button continueButton = null!;
    public int rewardAmount;
    public int rewardedMultiplicator;
    public Label rewardAmountText = null!;
    public CurrencyPanel currencyPanel = null!;
    public float timeBeforeMoneyAnim = 1.5f;
    public float moneyAnimDuration = 1;
    public string panelAnimationId = "Appear";

    public void Open()
    {
        // The progression was already raised when the win was counted, so the level just won is
        // one below it.
        if (!PlayerState.RetrieveProgressionAtLevel(PlayerState.Instance.CurrentLevelProgression - 1).IsDistrictLastLevel)
        {
            ExitPanel();
            return;
        }

        content.SetActive(true);
        // With the default times the continue button appears after 1.5 + 1 + 0.5 = 3 seconds.
        StartRoutine(Pay(timeBeforeMoneyAnim, rewardAmount, then: ActivateContinueButton, isReward: true));
        RewardedAd.Suggest(Placement);
        Find<UIAnimator>()?.PlayAnimation(panelAnimationId);
    }

    /// <summary>The button and the end of an ad's coins both lead here; whichever comes second does nothing.</summary>
    public void ExitPanel()
    {
        if (GameManager.Existing is { IsChangingScene: false } game)
            game.LoadMainMenu();
    }

    public void ActivateContinueButton()
    {
        continueButton.Owner.SetActive(true);
        continueButton.Find<UIAnimator>()?.PlayAnimation("Appear");
    }

    public void MultiplicatorRewarded() => RewardedAd.Play(Placement, () =>
    {
        // Added to the reward, not in place of it: 100 with a multiplier of 3 pays 100 and then
        // 300.
        StartRoutine(Pay(0, rewardAmount * rewardedMultiplicator, then: ExitPanel, isReward: false));
        rewardedButton.Owner.SetActive(false);
    });

    protected override void OnWake()
    {
        // The event is static and outlives this panel, so OnDestroy has to take the handler off
        // again.
        UnlockWeaponPanel.OnClosePanel += Open;
        continueButton.Owner.SetActive(false);
        rewardedButtonText.Text = $"x{rewardedMultiplicator}";
        rewardAmountText.Text = $"{rewardAmount}";
        rewardedButton.Clicked += MultiplicatorRewarded;
        continueButton.Clicked += ExitPanel;
    }

    protected override void OnDestroy() => UnlockWeaponPanel.OnClosePanel -= Open;

    /// <param name="isReward">The reward itself, which the win owes, and not what an ad adds.</param>
    private IEnumerator<Wait> Pay(float delay, int amount, Action then, bool isReward)
    {
        // The ad's run passes 0 and goes straight to the coins.
        if (delay > 0)
            yield return Wait.Seconds(delay);

        currencyPanel.PlayIncrementCurrencyAnimation(moneyAnimDuration, amount, CurrencyType.Dollars, rewardedButton.RectTransform);
        if (isReward)
            UnpaidWin.PayDistrict(() => PlayerState.Instance.AddCurrency(amount, CurrencyType.Dollars));
        else
            PlayerState.Instance.AddCurrency(amount, CurrencyType.Dollars);
        yield return Wait.Seconds(moneyAnimDuration + SecondsAfterCoins);
        then();
    }
}
