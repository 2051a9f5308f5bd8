using static Corlisk.Currencies.CurrencyType;

namespace Corlisk;

/// <summary>Pays for a captured district or city, and offers more for an ad.</summary>
public sealed class PopupEndChapter : Behaviour
{
    private const string Placement = "EndChapterRewardPanel";
    private const float PauseAfterCoins = 0.5f;

    public SceneObject content = null!;
    public Button rewardedButton = null!;

    /// <summary>Hidden until the base reward has been paid.</summary>
    public Button continueButton = null!;

    /// <summary>Names the city in place of the district.</summary>
    public bool isEndCity;
    public Label? districtNameText;
    public Label? rewardAmountText;
    public Label? multiplicatorText;

    /// <summary>Where the coins fly from.</summary>
    public RectTransform? moneySpawn;
    public float timeBeforeMoneyAnim = 1.5f;
    public float moneyAnimDuration = 1;
    public UIAnimator? animator;
    public int rewardAmount = 200;
    public int rewardedMultiplicator = 2;

    private bool isBasePaid;
    private CurrencyPanel? currencyPanel;

    public event Action? OnClosed;

    public bool IsOpen => content.ActiveSelf;

    /// <summary>The wallet into which the coins fly, found in the scene when first wanted.</summary>
    private CurrencyPanel? CurrentCurrencyPanel => currencyPanel.IsAlive() ? currencyPanel : currencyPanel = Scenes.Find<CurrencyPanel>();

    public void Open()
    {
        content.SetActive(true);
        rewardedButton.Owner.SetActive(true);
        continueButton.Owner.SetActive(false);
        isBasePaid = false;
        Initalize();
        animator?.PlayAnimation("Appear");
        RewardedAd.Suggest(Placement);
        StartRoutine(Routine_MoneyAnimation(timeBeforeMoneyAnim, rewardAmount, ActivateContinueButton));
    }

    public void ClosePanel()
    {
        StopAllRoutines();
        OnClosed?.Invoke();
        content.SetActive(false);
    }

    protected override void OnWake()
    {
        rewardedButton.Clicked += RewardedButton_OnClick;
        continueButton.Clicked += ContinueButton_OnClick;
        rewardedButton.Find<Label>()?.Text = $"X{rewardedMultiplicator}";
        content.SetActive(false);
    }

    /// <summary>Names the district or city just won, and the reward.</summary>
    private void Initalize()
    {
        var cities = CityDatabase.Instance;
        var won = cities.RetrieveCurrentProgression(PlayerState.Instance.CurrentLevelProgression - 1);
        districtNameText?.Text = isEndCity ? cities.RetrieveCityName(won) : cities.GetDistrictName(won);
        rewardAmountText?.Text = $"${rewardAmount}";
        multiplicatorText?.Text = $"x{rewardedMultiplicator}";
    }

    /// <summary>A watched ad replaces a base reward that is still unpaid, and adds to one that is paid.</summary>
    private void RewardedButton_OnClick()
    {
        StopAllRoutines();
        RewardedAd.Play(Placement, onWatched: () => StartRoutine(PayMultiplied()), onFailed: () =>
        {
            PayBase(rewardAmount);
            ActivateContinueButton();
        });
    }

    private void ContinueButton_OnClick() => ClosePanel();

    /// <summary>Pays the base reward after a while, unless an ad has paid already, and calls back once the coins have landed.</summary>
    private IEnumerator<Wait> Routine_MoneyAnimation(float timeBeforeAnim, int amount, Action callback)
    {
        yield return Wait.Seconds(timeBeforeAnim);
        PayBase(amount);
        yield return Wait.Seconds(moneyAnimDuration + PauseAfterCoins);
        callback();
    }

    private IEnumerator<Wait> PayMultiplied()
    {
        rewardedButton.Owner.SetActive(false);
        Pay(rewardAmount * rewardedMultiplicator);
        yield return Wait.Seconds(moneyAnimDuration + PauseAfterCoins);
        ClosePanel();
    }

    private void PayBase(int amount)
    {
        if (!isBasePaid)
            Pay(amount);
    }

    /// <summary>The first payment, base or multiplied, is the one that the win owes.</summary>
    private void Pay(int amount)
    {
        isBasePaid = true;
        UnpaidWin.PayCapture(() => PlayerState.Instance.AddCurrency(amount, Dollars));
        CurrentCurrencyPanel?.PlayIncrementCurrencyAnimation(moneyAnimDuration, amount, Dollars, moneySpawn);
    }

    private void ActivateContinueButton()
    {
        continueButton.Owner.SetActive(true);
        continueButton.Find<UIAnimator>()?.PlayAnimation("Appear");
    }
}
