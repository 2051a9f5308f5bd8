using static Lumora.LMMediationManager;

namespace Lumora;

/// <summary>A full-screen ad that shows itself when the game opens or comes back, if its four conditions hold.</summary>
public abstract class LMMediationAdAppOpenAbstract : LMMediationAdAbstract
{
    private const string PP_APPOPEN_FREQ = "AppOpenFrequency";
    private const string PP_APPOPEN_CD = "AppOpenCoolDown";

    private int frequency;
    private int coolDown;
    private int lastAdIteration;
    private bool hotStart;
    private bool neverDisplayed = true;

    // Read from the clocks, since no frames run while the game is away. The calendar counts a machine's sleep, which the steady
    // count may not; the steady count holds when the calendar is set back meanwhile, which would make the stay below nothing.
    private DateTime timeWhenAppPaused = Time.UtcNow;
    private long steadyWhenAppPaused = App.Host.Clock.GetTimestamp();
    private double timeSpentOutOfApp;

    public sealed override LMAdType adType => LMAdType.AppOpen;

    protected sealed override AdType AnalyticsType => AdType.AppOpen;

    public sealed override void InitializeCallbacks()
    {
        LMMediation.AddAppOpenCondition(FrequencyCondition);
        LMMediation.AddAppOpenCondition(FirstSessionCondition);
        LMMediation.AddAppOpenCondition(CoolDownCondition);
        LMMediation.AddAppOpenCondition(ColdStartCondition);
        InitializePlayerPref();
        LMRemoteConfig.Callbacks.OnInitialized += _ => InitializePlayerPref();
        InitializeCallbacksImpl();
        MediationInstance.Callbacks.OnInitialized += _ => Load();
        LMMediation.Callbacks.OnAppOpenAdLoaded += ShowFirstTime;
    }

    protected abstract void InitializeCallbacksImpl();

    protected abstract void ShowAd();

    protected sealed override void ShowImpl()
    {
        var isAllowed = LMMediationManager.Instance.MatchAppOpenCondition();
        MediationInstance.Log("Condition for AppOpen: " + isAllowed);
        if (isAllowed)
            ShowAd();
        else
            Answer(false);
    }

    protected sealed override void TriggerDisplayedEventImpl()
    {
        neverDisplayed = false;
        base.TriggerDisplayedEventImpl();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            hotStart = true;
            (timeWhenAppPaused, steadyWhenAppPaused) = (Time.UtcNow, App.Host.Clock.GetTimestamp());
            return;
        }

        timeSpentOutOfApp = Math.Max(
            (Time.UtcNow - timeWhenAppPaused).TotalSeconds, App.Host.Clock.GetElapsedTime(steadyWhenAppPaused).TotalSeconds);
        Show(DEFAULT_PLACEMENT_NAME, null);
    }

    private static bool FirstSessionCondition() => LumoraSDK.CurrentSessionNumber >= LMRemoteConfig.GetIntValue(RC_APPOPEN_FIRST_SESSION);

    private bool ColdStartCondition() =>
        LumoraSDK.CurrentSessionNumber == 1 ? hotStart : LMRemoteConfig.GetBooleanValue(RC_APPOPEN_COLD_START);

    private bool CoolDownCondition() =>
        LMMediation.TimeSinceLastInterstitial is var elapsed && (elapsed < 0 || elapsed + timeSpentOutOfApp >= coolDown);

    /// <summary>Never with a frequency of 0. Otherwise until the first display, and then at every n-th evaluation.</summary>
    private bool FrequencyCondition()
    {
        if (frequency != 0 && neverDisplayed)
            return true;

        var isDue = ++lastAdIteration == frequency;
        if (isDue)
            lastAdIteration = 0;
        return isDue;
    }

    private void InitializePlayerPref()
    {
        frequency = LMRemoteConfig.GetIntValue(RC_APPOPEN_FREQ);
        coolDown = LMRemoteConfig.GetIntValue(RC_APPOPEN_CD);
        Preferences.SetInt(PP_APPOPEN_FREQ, frequency);
        Preferences.SetInt(PP_APPOPEN_CD, coolDown);
        lastAdIteration = 0;
    }

    private void ShowFirstTime(LMAdInfo info)
    {
        LMMediation.Callbacks.OnAppOpenAdLoaded -= ShowFirstTime;
        Show(DEFAULT_PLACEMENT_NAME, null);
    }
}
