/*
 * Plays the part of an ad service without one, raising the notices of AdsHandler itself.
 * Initialize resets the settings, makes the overlay and reports a banner; loads go through
 * SimulateLoad, and plays go through DebugAdsDisplay or end at once without it. The two loaded
 * flags matter in Duration mode: a play clears its flag and a successful load sets it again.
 * Delays run as routines on GameAdsManager.
 */
namespace Halvorn;

/// <summary>Simulates ads for development, on the debug overlay when there is one.</summary>
public sealed class DefaultAdsHandler : GameAdsManager.AdsHandler
{
    private const float BannerLoadSeconds = 2;

    /// <summary>
    /// True from the start, so a first ad can play in Duration mode before anything has been
    /// loaded.
    /// </summary>
    private bool rewardedLoaded = true;
    private bool interstitialLoaded = true;

    public enum AdsLoadingManagement { Immediate, Duration }

    /// <summary>The simulation's settings; each <see cref="Initialize"/> starts from the defaults.</summary>
    public static InternalHandler Handler { get; private set; } = new();

    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.None;

    public override bool IsAvailable => true;

    /// <summary>
    /// Also drops the delay in SimulateLoad to zero and makes the ready checks ignore the loaded
    /// flags.
    /// </summary>
    public override bool AutomaticLoadAds => Handler.loadingManagement == AdsLoadingManagement.Immediate;

    private static bool UsesOverlay => Handler.showAdsInterface && DebugAdsDisplay.IsValid();

    public override bool IsInterstitialReady() => (AutomaticLoadAds || interstitialLoaded) && Handler.interstitialReady;

    public override bool IsRewardedReady() => (AutomaticLoadAds || rewardedLoaded) && Handler.rewardedReady;

    public override void Initialize()
    {
        Trace("Initialize()");
        Handler = new InternalHandler();
        DebugAdsDisplay.CreateIfMissing();
        ExecuteAfterSeconds(BannerLoadSeconds, () => OnBannerLoadSuccess?.Invoke());
    }

    public override void LoadInterstitial()
    {
        Trace("LoadInterstitial()");
        // An ad that is already loaded raises no notice.
        if (!interstitialLoaded)
            SimulateLoad(loaded => interstitialLoaded = loaded, OnInterstitialLoadSuccess, OnInterstitialLoadFail);
    }

    public override void LoadRewarded()
    {
        Trace("LoadRewarded()");
        if (!rewardedLoaded)
            SimulateLoad(loaded => rewardedLoaded = loaded, OnRewardedLoadSuccess, OnRewardedLoadFail);
    }

    public override void PlayInterstitial(string placement)
    {
        Trace($"PlayInterstitial({placement})");
        OnInterstitialStart?.Invoke();
        // Cleared before the end notice, because a LoadInterstitial called from it would otherwise
        // find the flag set and do nothing.
        interstitialLoaded = false;
        if (UsesOverlay)
            DebugAdsDisplay.Instance.ShowInterstitial(OnInterstitialEnd, placement, Handler.adsDisplayDuration);
        else
            OnInterstitialEnd?.Invoke();
    }

    public override void PlayRewarded(string placement)
    {
        Trace("PlayRewarded()");
        OnRewardedStart?.Invoke();
        rewardedLoaded = false;
        // Without the overlay there is no way to leave the ad, so the end reports true within this
        // call.
        if (UsesOverlay)
            DebugAdsDisplay.Instance.ShowRewarded(OnRewardedEnd, placement, Handler.adsDisplayDuration);
        else
            OnRewardedEnd?.Invoke(true);
    }

    public override void ShowBanner() => SetBanner(true, "ShowBanner()");

    public override void HideBanner() => SetBanner(false, "HideBanner()");

    private static void SetBanner(bool shown, string trace)
    {
        Trace(trace);
        if (DebugAdsDisplay.IsValid())
            DebugAdsDisplay.Instance.ShowBanner(shown);
    }

    /// <summary>
    /// The delay and the two notices are fixed when the load begins, but loadingAdsSuccess is read
    /// when the delay ends. The flag is set before the notice, so a handler that asks whether the
    /// ad is ready gets the new state.
    /// </summary>
    private void SimulateLoad(Action<bool> setLoaded, Action? onSuccess, Action? onFailure) =>
        ExecuteAfterSeconds(AutomaticLoadAds ? 0 : Handler.adsLoadingDuration, () =>
        {
            setLoaded(Handler.loadingAdsSuccess);
            (Handler.loadingAdsSuccess ? onSuccess : onFailure)?.Invoke();
        });

    private static void ExecuteAfterSeconds(float duration, Action callback)
    {
        // With no delay, or no manager to run the routine, the callback runs before this method
        // returns.
        if (duration > 0 && GameAdsManager.IsValid())
            GameAdsManager.Instance.StartRoutine(Delay());
        else
            callback();

        IEnumerator<Wait> Delay()
        {
            yield return Wait.RealSeconds(duration);
            callback();
        }
    }

    private static void Trace(string message) => Log.LogMsg(Log.MsgType.Msg, nameof(DefaultAdsHandler), message);

    /// <summary>How the simulated ads behave. Durations are seconds.</summary>
    public sealed class InternalHandler
    {
        /// <summary>
        /// False keeps rewarded ads from being ready in either loading mode, as interstitialReady
        /// does for interstitials.
        /// </summary>
        public bool rewardedReady = true;
        public bool interstitialReady = true;
        public AdsLoadingManagement loadingManagement = AdsLoadingManagement.Immediate;
        public bool loadingAdsSuccess = true;
        public float adsLoadingDuration = 2;
        public bool showAdsInterface = true;
        public float adsDisplayDuration = 1;
    }
}
