/*
 * Runs the first panel after a won level. The level's Finished state leads to Open, which raises
 * the progression, may play an interstitial, and starts PlayDisplaySequence. That routine keeps a
 * fixed order of district bar, count, payment, roulette and exit button, since the roulette
 * multiplies the sum that the count leaves in levelStatsDisplay. The button raises OnClosePanel,
 * on which UnlockWeaponPanel opens.
 */
using static Corlisk.Currencies;

namespace Corlisk;

/// <summary>Counts a won level, turns its statistics into money, offers the roulette, and hands over to the next panel.</summary>
public sealed class EndLevelPanel : Behaviour
{
    private const int DistrictSteps = 10;
    private const float TitleSeconds = 0.5f;
    private const float CoinSeconds = 0.75f;

    public Typewriter titleTypewriter = null!;
    public Button mainMenuButton = null!;

    /// <summary>Seconds from the roulette's start until the player can leave.</summary>
    public float mainMenuButtonDelay = 1;

    public LevelStatsInterfaceDisplay levelStatsDisplay = null!;
    public CurrencyPanel currencyResourcesPanel = null!;
    public Label? districtName;
    public ProgressionBar? districtProgressionBar;
    public string districtProgressionInitializeId = "InitializeDistrictProgression";
    public string districtProgressionDisplayAppear = "DistrictProgressionAppear";
    public Roulette roulette = null!;

    /// <summary>Shows what the roulette would pay.</summary>
    public Label? rewardMoneyCount;

    public RectTransform rewardedButton = null!;
    public SceneObject? content;
    public string titleAppearAudioEvent = "";
    public string countersAppearsAudioEvent = "";

    private UIAnimator animator = null!;

    public static event Action? OnClosePanel;

    /// <summary>Already includes the level that was just won.</summary>
    private static int LevelsWon => PlayerState.Existing?.CurrentLevelProgression ?? 1;

    /// <summary>Saves the win before any ad or animation, so that nothing can lose it.</summary>
    public void Open()
    {
        SetEnabled(true);
        // Has to come before the sequence starts, since LevelsWon reads the raised number.
        PlayerState.Existing?.IncrementLevelProgression();

        if (GameAdsManager.Existing is CorliskAdsManager { InterstitialTriggerType: CorliskAdsManager.OnEndPanel } ads
            && ads.CanPlayInterstitial())
            ads.PlayInterstitial(_ => StartRoutine(PlayDisplaySequence()), CorliskAdsManager.Placement);
        else
            StartRoutine(PlayDisplaySequence());
    }

    public void SetEnabled(bool enabled) => (content ?? Owner).SetActive(enabled);

    protected override void OnWake()
    {
        animator = Get<UIAnimator>();
        mainMenuButton.Clicked += MainMenuButton_Clicked;
        roulette.OnReward += Roulette_OnReward;
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.Finished, LevelInstance_OnLevelFinished);

        roulette.Transform.LocalScale = rewardedButton.LocalScale = Vector3.Zero;
        animator.PlayAnimationQueud(districtProgressionInitializeId);
        SetEnabled(false);
    }

    protected override void OnDestroy() =>
        LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.Finished, LevelInstance_OnLevelFinished);

    private void LevelInstance_OnLevelFinished()
    {
        // The onboarding level gets no count, money or roulette: the progression is saved without
        // being raised here, and the menu follows. With no GameManager the pattern fails and the
        // panel opens.
        if (GameManager.Existing is { IsOnboardingLevel: true } game)
        {
            SaveManager.TriggerSave(SaveManager.SaveFlags.LevelProgression);
            game.CloseCurrentLevelAndGoToMainMenu();
        }
        else
        {
            Open();
        }
    }

    private void InitializeDisplay()
    {
        levelStatsDisplay.Initialize();
        mainMenuButton.Owner.SetActive(false);

        // Index of the level just won, and also the count before it, so the bar starts from its
        // old state. With 13 levels won, level is 12 and the bar shows 2 of 10, to move on to 3
        // later.
        var level = LevelsWon - 1;
        districtName?.Text = CityDatabase.Instance.GetDistrictName(PlayerState.RetrieveProgressionAtLevel(level)).ToUpperInvariant();
        districtProgressionBar?.SetProgressionLength(DistrictSteps, level);
        districtProgressionBar?.SetProgressionDisplay(level % DistrictSteps, null, playAnimation: false);
    }

    private IEnumerator<Wait> PlayDisplaySequence()
    {
        InitializeDisplay();
        titleTypewriter.Restart();
        Sfx.PlayAt(titleAppearAudioEvent, Transform.Position);
        yield return Wait.Seconds(TitleSeconds);
        yield return Wait.ForCallback(done => animator.PlayAnimationQueud(districtProgressionDisplayAppear, done));
        yield return Wait.ForCallback(SetDistrictProgression);

        yield return Wait.For(CountAndPay());
        yield return Wait.ForCallback(done => animator.PlayAnimation("Open", done, delay: 0));
        // Launch sets IsActive, so it must come before ShowRewardMoney, whose loop would otherwise
        // end at once.
        roulette.Launch();
        StartRoutine(ShowRewardMoney());
        yield return Wait.Seconds(mainMenuButtonDelay);

        if (mainMenuButton.FindInParents<UIAnimator>() is { } buttonAnimator)
        {
            buttonAnimator.PlayAnimation("Appear");
            yield return Wait.Frame;
        }

        mainMenuButton.Owner.SetActive(true);
    }

    /// <summary>
    /// A district's tenth level leaves a remainder of 0, which would empty the bar, so it is filled
    /// instead: 20 won shows a full bar, 23 shows 3.
    /// </summary>
    private void SetDistrictProgression(Action callback)
    {
        // The callback has to be called even with no bar, or PlayDisplaySequence would wait for
        // ever.
        if (districtProgressionBar is null)
            callback();
        else if (LevelsWon % DistrictSteps == 0)
            districtProgressionBar.SetProgressionFullyFilled(callback, playAnimation: true);
        else
            districtProgressionBar.SetProgressionDisplay(LevelsWon % DistrictSteps, callback, playAnimation: true);
    }

    private IEnumerator<Wait> CountAndPay()
    {
        Sfx.PlayAt(countersAppearsAudioEvent, Transform.Position);
        yield return Wait.For(levelStatsDisplay.Count(LevelInstance.Existing?.LevelStats ?? new LevelStats(0)));

        // Copied before the roulette can multiply the counter, so the payment holds the plain
        // total whenever the action runs.
        var total = levelStatsDisplay.GlobalMoneyCounter;
        UnpaidWin.PayLevel(() => PlayerState.Existing?.AddCurrency(total, CurrencyType.Dollars));
        currencyResourcesPanel.PlayIncrementCurrencyAnimation(
            CoinSeconds, total, CurrencyType.Dollars, levelStatsDisplay.TotalMoneyDisplay);
        // Half of the coins' time only, so the next animation starts while they are still moving.
        yield return Wait.Seconds(CoinSeconds / 2);
    }

    private IEnumerator<Wait> ShowRewardMoney()
    {
        // Rewrites the label only when the cursor reaches another multiplier, and ends once the
        // roulette has paid. With 120 counted, a 4 shows 480.
        while (roulette.IsActive)
        {
            var shown = roulette.Value;
            rewardMoneyCount?.Text = $"{shown * levelStatsDisplay.GlobalMoneyCounter}";
            while (roulette.IsActive && roulette.Value == shown)
                yield return Wait.Frame;
        }
    }

    private void Roulette_OnReward(int multiplier)
    {
        // The count was already paid once, so only the rest is added: 120 at 4 adds 360 and makes
        // 480. It must be worked out before MultiplyTotalMoney, which changes the counter at once.
        var increment = levelStatsDisplay.GlobalMoneyCounter * (multiplier - 1);
        levelStatsDisplay.MultiplyTotalMoney(multiplier, duration: 0.5f);
        currencyResourcesPanel.PlayIncrementCurrencyAnimation(1, increment, CurrencyType.Dollars, roulette.RectTransform);
        PlayerState.Existing?.AddCurrency(increment, CurrencyType.Dollars);
    }

    private void MainMenuButton_Clicked()
    {
        // Stops a second click from opening the next panel twice.
        mainMenuButton.Interactable = false;
        HandOver.To(OnClosePanel, content ?? Owner);
    }
}
