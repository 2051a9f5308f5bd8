namespace Lumora.Mediation.ApplovinMax.AmazonWithMax;

/// <summary>Takes over the mediation's loading step: asks for a bid on each format, hands the answer to the network, then loads.</summary>
public sealed class LMAmazonWithMax : LMModuleAbstract<LMAmazonWithMax, LMMediationCallbacks, LMAmazonSettings>
{
    private const float CheckStep = 0.2f;
    private const float CheckLimit = 10;

    private readonly Dictionary<LMAdType, IDisposable> requests = [];
    private bool ownsLoadingStep;

    protected override LMModule Parent => LMMediationManager.Instance;

    protected override string EventName => "Amazon";

    protected override string RemoteConfigKey => "LMAmazonWithMax";

    private static LMMax Max => LMMax.Instance;

    protected override void InitializeCallbacks() => Max.Callbacks.OnInitialized += InitializeAfterMax;

    protected override void ClearInitialization()
    {
        Max.Callbacks.OnInitialized -= InitializeAfterMax;
        if (ownsLoadingStep)
            Max.Callbacks.InitializeAds += Max.LoadAds;
        ownsLoadingStep = false;
    }

    // Not at wake: the mediation module may wake later, and would put its own step back.
    protected override void OnBegin()
    {
        ownsLoadingStep = !IsSwitchedOff;
        if (ownsLoadingStep)
            Max.Callbacks.InitializeAds += InitializeAds;
    }

    protected override void InitializeModule()
    {
        if (Settings.AppID.Length == 0)
            return;

        if (CurrentPlatform.Is(Platform.Editor))
        {
            InitializationComplete(true);
            return;
        }

        var settings = Settings;
        Vendors.Bidding.Initialize(
            settings.AppID, Vendors.AdNetwork.Name, settings.useGeoLocation, settings.enableTesting, settings.enableLogging);
        StartRoutine(CheckCompletion());
    }

    /// <summary>Without the network there is nothing to bid for: the module ends as failed, and starts if the network starts late.</summary>
    private void InitializeAfterMax(bool maxInitSucceeded)
    {
        if (maxInitSucceeded)
            InitializeAfter(Max);
        else
            FailUnstarted();
    }

    private IEnumerator<Wait> CheckCompletion()
    {
        for (var waited = 0f; waited <= CheckLimit && !Vendors.Bidding.IsInitialized; waited += CheckStep)
            yield return Wait.Seconds(CheckStep);
        InitializationComplete(Vendors.Bidding.IsInitialized);
    }

    private void InitializeAds()
    {
        // The gate can open in the very notice that starts this module, which may yet turn out to be switched off.
        InitializeAfter(Max);
        if (IsSwitchedOff)
        {
            Max.LoadAds();
            return;
        }

        Log("Initialize Ads");
        var (slots, units) = (Settings, Max.Settings);
        var interstitial = slots.InterVideoSlotId.Length > 0
            ? Video(slots.InterVideoSlotId)
            : new BidRequest(BidRequest.Kinds.Interstitial, slots.InterSlotId);
        Bid(LMAdType.Banner, units.DefaultBannerId, new(BidRequest.Kinds.Banner, slots.BannerSlotId, 320, 50), Max.LoadBanners);
        Bid(LMAdType.Interstitial, units.DefaultInterstitialId, interstitial, Max.LoadInterstitials);
        Bid(LMAdType.Rewarded, units.DefaultRewardedId, Video(slots.RewardedVideoSlotId), Max.LoadRewarded);
        Bid(LMAdType.MREC, units.DefaultMrecId, new(BidRequest.Kinds.Banner, slots.MrecSlotId, 320, 250), Max.LoadMrecs);

        static BidRequest Video(string slot) => new(BidRequest.Kinds.Video, slot, 320, 480);
    }

    /// <summary>Views are bid on at every call, full-screen formats only at the first.</summary>
    private void Bid(LMAdType format, string unitId, BidRequest request, Action load)
    {
        var isView = request.Kind == BidRequest.Kinds.Banner;
        if (request.SlotId.Length == 0 || CurrentPlatform.Is(Platform.Editor) || (!isView && requests.ContainsKey(format)))
        {
            load();
            return;
        }

        requests.GetValueOrDefault(format)?.Dispose();
        requests[format] = Vendors.Bidding.Request(
            request,
            onBid: bid => PassOn("amazon_ad_response", bid, format == LMAdType.Rewarded ? "succeded" : "succeeded"),
            onError: error => PassOn("amazon_ad_error", error, "error"));

        void PassOn(string key, object answer, string outcome)
        {
            Vendors.AdNetwork.SetLocalExtraParameter(isView ? LMAdType.Banner : format, unitId, key, answer);
            load();
            Log($"Ad {format} Request - {outcome}");
        }
    }
}
