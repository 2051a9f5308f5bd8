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

    /// <summary>The same moments on the run's clock, which no change of the calendar's moves.</summary>
    private double lastPlayedRewardedRun, lastPlayedIntersitialRun;

    public int InterstitialTriggerType => intersititalTriggerType.Get;

    public float ElapsedTimeSinceLastRewarded => SecondsSince(lastPlayedRewardedTime, lastPlayedRewardedRun);

    public float ElapsedTimeSinceLastInterstitial => SecondsSince(lastPlayedIntersitialTime, lastPlayedIntersitialRun);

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

    protected override void OnRewardedFinished(bool result) =>
        (lastPlayedRewardedTime, lastPlayedRewardedRun) = (Time.UtcNow, Time.PreciseUnscaledElapsed);

    protected override void OnInterstitialFinished() =>
        (lastPlayedIntersitialTime, lastPlayedIntersitialRun) = (Time.UtcNow, Time.PreciseUnscaledElapsed);

    /// <summary>
    /// The calendar counts the time spent away, in which no frames run; the run's clock, the time played, however far the clock
    /// was set back: on the calendar alone, set back a day, it kept interstitials back for a day, and summer time's end for an hour.
    /// </summary>
    private static float SecondsSince(DateTime shownOn, double shownAt) =>
        (float)Math.Max((Time.UtcNow - shownOn).TotalSeconds, Time.PreciseUnscaledElapsed - shownAt);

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
