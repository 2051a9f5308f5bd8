/*
 * Keeps the list of ad units that the mediation modules search, and stands between callers and
 * those modules. Show raises a request on Callbacks, a subscribed module picks a unit through
 * FindUnit, and the outcome returns through the request's callback. The manager also keeps the
 * app-open conditions and a clock that restarts when an interstitial or app-open ad is displayed.
 */
namespace Lumora;

/// <summary>Knows every ad unit, and fans show requests out to the mediation modules.</summary>
public sealed class LMMediationManager : LMModuleAbstract<LMMediationManager, LMMediationCallbacks, LMMediationSettings>
{
    public const string RC_APPOPEN_FREQ = "AppOpenFrequency";
    public const string RC_APPOPEN_CD = "AppOpenCoolDown";
    public const string RC_APPOPEN_FIRST_SESSION = "AppOpenFirstSession";
    public const string RC_APPOPEN_COLD_START = "AppOpenColdStart";
    public const string DEFAULT_PLACEMENT_NAME = "default";
    public const string FAILED_LOAD_PLACEMENT_NAME = "fail_load";

    private readonly List<Func<bool>> appOpenConditions = [];
    /// <summary>
    /// Replaced as a whole by Register and not changed in place, so a search or a held AllAdUnits
    /// keeps a stable list while a unit is added.
    /// </summary>
    private List<ILMMediationAd> units = [];

    /// <summary>App-open units first, then banners, then the others.</summary>
    public IReadOnlyList<ILMMediationAd> AllAdUnits => units;

    /// <summary>Seconds of game time since an interstitial or app-open ad was displayed; -1 before the first.</summary>
    public float TimeSinceLastInterstitial { get; private set; } = -1;

    protected override LMModule Parent => LMCore.Instance;

    protected override string EventName => "Mediation";

    protected override string RemoteConfigKey => "LMMediation";

    public bool IsAdReady(LMAdType type) => FindUnit(type, static unit => unit.IsReady()) is not null;

    public bool IsAdShowing(LMAdType type) => FindUnit(type, static unit => unit.IsShowing()) is not null;

    public void AddAppOpenCondition(Func<bool> condition) => appOpenConditions.Add(condition);

    /// <summary>True when there are conditions and all hold. Each is evaluated, for some count their evaluations.</summary>
    public bool MatchAppOpenCondition() => appOpenConditions.Count > 0 && appOpenConditions.Count(condition => !condition()) == 0;

    /// <summary>A request that nobody hears, or that throws, is answered with false.</summary>
    public void Show(AdRequest request)
    {
        var callback = request.Callback;
        var isHeard = false;
        // Stays unheard when RaiseShow throws, because the assignment is then never reached; the
        // fallback below answers in that case.
        Guard(
            $"An exception was raised while Showing {request.Format} Ad :",
            () => isHeard = Callbacks.RaiseShow(request with { Callback = AnswerOnce }));
        // Has no effect if a handler had already answered before another one threw.
        if (!isHeard)
            AnswerOnce(false);

        void AnswerOnce(bool success)
        {
            // The callback is cleared before it is invoked, so only the first answer counts, even
            // when several modules reply or the callback leads back here.
            var pending = callback;
            callback = null;
            pending?.Invoke(success);
        }
    }

    internal void Hide(LMAdType type) => Guard($"An exception was raised while Closing {type} Ad :", () => Callbacks.RaiseHide(type));

    /// <summary>
    /// OrderBy is stable, so units of equal rank keep their order of registration: rewarded,
    /// banner, interstitial, app-open becomes app-open, banner, rewarded, interstitial. FindUnit
    /// returns the first match and so prefers the unit registered earlier.
    /// </summary>
    internal void Register(ILMMediationAd unit) =>
        units = [.. units.Append(unit).OrderBy(each => each.adType switch { LMAdType.AppOpen => 0, LMAdType.Banner => 1, _ => 2 })];

    internal ILMMediationAd? FindUnit(LMAdType type, Predicate<ILMMediationAd> matches)
    {
        foreach (var unit in units)
        {
            if (unit.adType == type && matches(unit))
                return unit;
        }

        return null;
    }

    protected override void OnAwake()
    {
        LMRemoteConfig.AddDefaultValue(RC_APPOPEN_FREQ, 0);
        LMRemoteConfig.AddDefaultValue(RC_APPOPEN_CD, 10);
        LMRemoteConfig.AddDefaultValue(RC_APPOPEN_FIRST_SESSION, 1);
        LMRemoteConfig.AddDefaultValue(RC_APPOPEN_COLD_START, 1);
        Callbacks.OnInterstitialAdDisplayed += RestartClock;
        Callbacks.OnAppOpenDisplayed += RestartClock;
        LumoraSDK.Callbacks.OnAdsRemoved += LMMediation.HideBanner;
    }

    protected override void OnFrame()
    {
        // Without this check the initial -1 would climb past 0 and look like a real time. After a
        // display the clock starts at 0, and two frames of 0.5 seconds bring it to 1.
        if (TimeSinceLastInterstitial >= 0)
            TimeSinceLastInterstitial += Time.Delta;
    }

    private void RestartClock(LMAdInfo ad) => TimeSinceLastInterstitial = 0;
}
