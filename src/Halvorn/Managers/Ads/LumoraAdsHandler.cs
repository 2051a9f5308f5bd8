/*
 * Adapts the Lumora mediation to the operations and notices GameAdsManager works with. Initialize
 * binds the SDK's callbacks to the handler's notices, declares itself available and then reads the
 * high-value unit ids from the settings. Each play request chooses between the high-value unit of
 * the running platform and the ordinary one, and its outcome returns through the bound notices or
 * the callback given to the SDK. Loading is left to the SDK, so the load methods do nothing.
 */
using Lumora;

namespace Halvorn;

/// <summary>Hands requests to the SDK's mediation, asking for the high-value units while a remote switch says so.</summary>
public sealed class LumoraAdsHandler : GameAdsManager.AdsHandler
{
    /// <summary>
    /// Rewarded is left out, so turning ads off through UpdateAdsStatus does not remove rewarded
    /// ads.
    /// </summary>
    private static readonly LMAdType[] RemovableAdsType = [LMAdType.Banner, LMAdType.Interstitial];

    private readonly CohortVariableBool highValueAdsEnabled = new("HighValueAds", true);
    /// <remarks>By <see cref="Key"/>: a table by the pair had its code compiled in the start's first frame.</remarks>
    private readonly Dictionary<int, string> highValueIds = [];
    private bool isInitialized;

    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Lumora;

    public override bool IsAvailable => isInitialized;

    /// <summary>
    /// Makes the manager pass play requests straight on without checking readiness or remembering
    /// them, which matters because the load methods here would never bring a waiting request
    /// forward.
    /// </summary>
    public override bool AutomaticLoadAds => true;

    public string HighValueAdsInterstitialId => HighValueId(LMAdUnit.RunningPlatform, LMAdType.Interstitial);

    public string HighValueAdsRewardedId => HighValueId(LMAdUnit.RunningPlatform, LMAdType.Rewarded);

    public bool HaveHighValueInterstitialId => HighValueAdsInterstitialId.Length > 0;

    public bool HaveHighValueRewardedId => HighValueAdsRewardedId.Length > 0;

    public override void Initialize()
    {
        Report(Log.MsgType.Msg, "Try to initialize the Lumora Handler for the Ads Management");
        BindNotices(LMMediation.Callbacks);
        // Set before the notice goes out, so whoever receives it already finds IsAvailable true.
        isInitialized = true;
        Report(Log.MsgType.Msg, "Handler Initialization succeeded");
        OnInitialized?.Invoke();
        RegisterHighValueIds();
    }

    public override void UpdateAdsStatus(bool enabled)
    {
        if (enabled)
            LumoraSDK.RestoreAds();
        else
            LumoraSDK.RemoveAds(RemovableAdsType);
    }

    public override bool IsInterstitialReady() => LMMediation.IsInterstitialReady;

    public override bool IsRewardedReady() => LMMediation.IsRewardedReady;

    public override void PlayInterstitial(string placement)
    {
        // The switch is read at each request, so a changed value applies from the next ad on.
        if (highValueAdsEnabled.Get)
            LMMediation.ShowInterstitialWithId(HighValueAdsInterstitialId, placement, OnInterstitialDisplay);
        else
            LMMediation.ShowInterstitial(placement, OnInterstitialDisplay);
    }

    public override void PlayRewarded(string placement)
    {
        // The SDK reports the reward through the same notice that the closing callback raises with
        // false.
        if (highValueAdsEnabled.Get)
            LMMediation.ShowRewardedWithId(HighValueAdsRewardedId, OnRewardedEnd, placement);
        else
            LMMediation.ShowRewarded(OnRewardedEnd, placement);
    }

    // The mediation loads and reloads its units by itself.
    public override void LoadInterstitial() { }

    public override void LoadRewarded() { }

    public override void ShowBanner() => LMMediation.ShowBanner();

    public override void HideBanner() => LMMediation.HideBanner();

    private static void Report(Log.MsgType type, string message) => Log.LogMsg(type, nameof(LumoraAdsHandler), message);

    private void BindNotices(LMMediationCallbacks notices)
    {
        notices.OnInterstitialAdLoaded += _ => OnInterstitialLoadSuccess?.Invoke();
        notices.OnInterstitialAdFailedToLoad += () => OnInterstitialLoadFail?.Invoke();
        notices.OnInterstitialAdDisplayed += _ => OnInterstitialStart?.Invoke();
        notices.OnInterstitialClosed += _ => OnInterstitialEnd?.Invoke();
        notices.OnRewardedAdDisplayed += _ => OnRewardedStart?.Invoke();
        notices.OnRewardedAdFailedToLoad += () => OnRewardedLoadFail?.Invoke();
        notices.OnRewardedAdLoaded += _ => OnRewardedLoadSuccess?.Invoke();
        // Closing always reports false. After a paid reward the manager has already answered, so
        // this false becomes the answer only when no reward came first.
        notices.OnRewardedAdClosed += _ => OnRewardedEnd?.Invoke(false);
    }

    private void OnInterstitialDisplay(bool displayed)
    {
        // Only failure is passed on: a successful display is already announced by
        // OnInterstitialAdDisplayed, and reporting it here too would start the ad twice.
        if (!displayed)
            OnInterstitialShowFail?.Invoke();
    }

    /// <summary>
    /// Puts the platform in the upper 16 bits and the type in the lower ones: values 2 and 1 give 2
    /// * 65536 + 1 = 131073. Keys stay distinct as long as type values lie between 0 and 65535.
    /// </summary>
    private static int Key(LMPlatform platform, LMAdType type) => (int)platform << 16 | (int)type;

    /// <summary>
    /// A pair that was not registered gives an empty string, which the Have properties read as
    /// missing.
    /// </summary>
    private string HighValueId(LMPlatform platform, LMAdType type) => highValueIds.GetValueOrDefault(Key(platform, type), "");

    private void RegisterHighValueIds()
    {
        // Missing settings or a missing list count as empty. When a pair occurs twice the later id
        // wins, and an id made only of spaces is trimmed to nothing and so counts as missing.
        foreach (var unit in LMApplovinMaxSettings.settings?.AdditionalUnitIds ?? [])
            highValueIds[Key(unit.platform, unit.adType)] = unit.unitId.Trim();

        Report(Log.MsgType.Msg, "High Value Ads parameters\n"
            + $"[- Interstitial :{HaveHighValueInterstitialId}] {Describe(LMAdType.Interstitial)}\n"
            + $"[- Rewarded     :{HaveHighValueRewardedId}] {Describe(LMAdType.Rewarded)}\n");
        // Both flags look at the running platform only, whereas the report above lists the ids of
        // Android and iOS.
        if (!HaveHighValueInterstitialId || !HaveHighValueRewardedId)
            Report(Log.MsgType.Warning, "Missing High Value Ads Id in the LM Settings");

        string Describe(LMAdType type) => $"Android:{HighValueId(LMPlatform.Android, type)} iOS:{HighValueId(LMPlatform.IOS, type)}";
    }
}
