namespace Corlisk;

/// <summary>
/// Decides when an interstitial may show: not in the first levels, not soon after another ad, and at one remote-chosen moment.
/// </summary>
public sealed class CorliskAdsManager : GameAdsManager
{
    public const string Placement = "Interstitial";

    // The values of "IS_Trigger".
    public const int OnLevelLoad = 0;
    public const int OnEndPanel = 1;
    public const int OnMenuLoad = 2;

    private const float SecondsLockedAfterAd = 0.25f;

    private readonly CohortVariableInt intersititalTriggerType = new("IS_Trigger", OnMenuLoad);
    private readonly CohortVariableInt noInterstitialBeforeLevel = new("First_IS_Level", 5);
    private readonly CohortVariableFloat interstitialAvailabilityInterstitialCooldown = new("IS_Cooldown", 120);
    private readonly CohortVariableFloat interstitialAvailabilityRewardedCooldown = new("IS_Cooldown_After_RV", 300);
    private DateTime lastPlayedRewardedTime;
    private DateTime lastPlayedIntersitialTime;

    public int InterstitialTriggerType => intersititalTriggerType.Get;

    public float ElapsedTimeSinceLastRewarded => (float)(Time.Now - lastPlayedRewardedTime).TotalSeconds;

    public float ElapsedTimeSinceLastInterstitial => (float)(Time.Now - lastPlayedIntersitialTime).TotalSeconds;

    private bool IsPastFirstLevels => GetCurrentLevelProgression() >= noInterstitialBeforeLevel.Get;

    private bool HasRewardedCooled => ElapsedTimeSinceLastRewarded > interstitialAvailabilityRewardedCooldown.Get;

    private bool HasInterstitialCooled => ElapsedTimeSinceLastInterstitial > interstitialAvailabilityInterstitialCooldown.Get;

    public static int GetCurrentLevelProgression() => PlayerState.Existing?.CurrentLevelProgression ?? -1;

    public override bool CanPlayInterstitial() => IsPastFirstLevels && HasRewardedCooled && HasInterstitialCooled && IsInterstitialReady();

    public void LogIntersitialCurrentState() => Journal.Info(
        $"Result = {CanPlayInterstitial()}\n"
        + $"Progression={GetCurrentLevelProgression()}/{noInterstitialBeforeLevel} = {IsPastFirstLevels}\n"
        + $"LastRewarded={ElapsedTimeSinceLastRewarded}/{interstitialAvailabilityRewardedCooldown} = {HasRewardedCooled}\n"
        + $"LastIntersitial={ElapsedTimeSinceLastInterstitial}/{interstitialAvailabilityInterstitialCooldown} = {HasInterstitialCooled}\n"
        + $"IsInterstitialReady={IsInterstitialReady()}\n");

    protected override void OnStart()
    {
        base.OnStart();
        GameManager.OnSceneLoadStart += GameManager_OnSceneLoadStart;
    }

    protected override void OnRewardedFinished(bool result) => lastPlayedRewardedTime = Time.Now;

    protected override void OnInterstitialFinished() => lastPlayedIntersitialTime = Time.Now;

    private bool GetGameManagerChangeStateValidForInterstitial() => (InterstitialTriggerType, GameManager.Instance) switch
    {
        (OnLevelLoad, { PreviousState: GameManager.State.MainMenu, CurrentState: GameManager.State.Level }) => true,
        (OnMenuLoad, { PreviousState: GameManager.State.Level, CurrentState: GameManager.State.MainMenu } game) =>
            game.StateData is not { unfinishedLevel: true },
        _ => false,
    };

    private void GameManager_OnSceneLoadStart(ILoadingOperation operation)
    {
        if (!GetGameManagerChangeStateValidForInterstitial())
            return;

        LogIntersitialCurrentState();
        if (CanPlayInterstitial() && LoadingPanel.Panel is { } panel)
            StartRoutine(PlayBehind(panel));
    }

    /// <summary>Keeps the loading screen up, and the next scene asleep, for as long as the ad lasts.</summary>
    private IEnumerator<Wait> PlayBehind(LoadingPanel panel)
    {
        panel.SetCurrentLockState(true, "");
        yield return Wait.ForCallback(done => PlayInterstitial(_ => done(), Placement));
        yield return Wait.Seconds(SecondsLockedAfterAd);
        panel.SetCurrentLockState(false, "");
    }
}
