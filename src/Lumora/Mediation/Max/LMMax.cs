/*
 * Connects the ad network to the units that the base class serves requests from. Starting creates
 * the units, passes on the consent if it is known, and then initializes the network; the base
 * class calls LoadAds once both initialization and consent are complete. From then on the
 * network's notices reach each unit through the handler that Listen attached, and Forward turns
 * them into the unit's own events. Consent is sent again whenever the player's answer changes.
 */
namespace Lumora.Mediation.ApplovinMax;

/// <summary>The mediation module: creates the units of its settings, starts the ad network and tells it of the player's consent.</summary>
public sealed class LMMax : LMMediationAbstract<LMMax, LMApplovinMaxSettings>
{
    private const string MAX_EVENT_LOADING_TIME = "MaxAdLoadingTime";

    public LMMediationMaxInterstitialAd? DefaultInterstitial { get; private set; }

    public LMMediationMaxRewardedAd? DefaultRewarded { get; private set; }

    public LMMediationMaxBannerAd? DefaultBanner { get; private set; }

    public LMMediationMaxAppOpenAd? DefaultAppOpen { get; private set; }

    public LMMediationMaxMrecAd? DefaultMrec { get; private set; }

    protected override string EventName => "ApplovinMax";

    protected override string RemoteConfigKey => "LMApplovinMax";

    private static IAdNetwork Network => Vendors.AdNetwork;

    /// <summary>
    /// Formats without a default unit hold null, and OfType drops them, so users of this sequence
    /// need no null check.
    /// </summary>
    private IEnumerable<ILMMediationAd> DefaultUnits =>
        new ILMMediationAd?[] { DefaultInterstitial, DefaultRewarded, DefaultBanner, DefaultAppOpen, DefaultMrec }.OfType<ILMMediationAd>();

    public override void LoadAds()
    {
        Log("Initialize Ads");
        // With high-value ads on, the additional units load first and the default ones after them;
        // with them off, only the default ones load. For 5 default and 2 additional units that
        // makes 7 loads or 5.
        if (UsesHighValueAds("Ads"))
            Load(LMMediationAds.Values.Except(DefaultUnits));
        Load(DefaultUnits);
    }

    public void LoadInterstitials() => LoadFullScreen("Interstitials", LMAdType.Interstitial);

    public void LoadRewarded() => LoadFullScreen("Rewarded", LMAdType.Rewarded);

    /// <summary>
    /// Unlike the full-screen formats, banners and MRECs load all their units whatever the
    /// HighValueAds value is.
    /// </summary>
    public void LoadBanners() => Load(UnitsOf(LMAdType.Banner));

    public void LoadMrecs() => Load(UnitsOf(LMAdType.MREC));

    /// <summary>Turns the network's notices about a unit into that unit's own.</summary>
    internal void Listen(LMMediationAdAbstract unit) => Network.Noticed += notice =>
    {
        // Each unit has its own handler, so every notice passes through all of them and must be
        // filtered by format and then by id. With three interstitial units, one revenue notice is
        // forwarded once and logged as a mismatch twice.
        if (notice.Format != unit.adType)
            return;

        if (notice.Ad.UnitId == unit.AdUnitId)
            Forward(notice, unit);
        else if (notice is { Kind: AdNoticeKind.RevenuePaid, Format: LMAdType.Interstitial })
            Log($"Not the same ids : {notice.Ad.UnitId} - {unit.AdUnitId}");
    };

    /// <summary>Loads a view again, with its own refreshing held meanwhile.</summary>
    internal static void Refresh(ILMMediationAd view)
    {
        Network.SetAutoRefresh(view.AdUnitId, false);
        Network.Load(view.adType, view.AdUnitId);
        Network.SetAutoRefresh(view.AdUnitId, true);
    }

    /// <summary>
    /// Null for a format without a default unit; ShowAd then answers a request that names no unit
    /// with false.
    /// </summary>
    protected override ILMMediationAd? DefaultUnit(LMAdType type) => DefaultUnits.FirstOrDefault(unit => unit.adType == type);

    protected override void InitializeCallbacks()
    {
        // Ahead of the base's own subscription, so that the network knows the answer before the first load.
        LMUserConsent.OnComplete += UpdateConsent;
        // Consent can change after LMUserConsent has completed, and this subscription carries the
        // later answers to the network.
        LMGDPRManager.Instance.Callbacks.OnConsentUpdated += OnAnswerChanged;
        base.InitializeCallbacks();
        LMMaxLoadEventSender.Instance.Initialize();
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        LMUserConsent.OnComplete -= UpdateConsent;
        LMGDPRManager.Instance.Callbacks.OnConsentUpdated -= OnAnswerChanged;
    }

    protected override void InitializeModule()
    {
        // The units must exist before the network starts, because its completion can lead to
        // LoadAds, which works on the units created here.
        InitializeMaxAds();
        // Does nothing if consent is still open; the OnComplete subscription then delivers it
        // later.
        UpdateConsent();
        // IsInitialized is read when the network calls back, not when this line runs.
        Network.Initialize(Settings.sdkKey, () => InitializationComplete(Network.IsInitialized));
        LogConfig();
    }

    /// <summary>
    /// Takes a sequence or a single unit, and skips null, so LoadFullScreen can pass DefaultUnit's
    /// result and LoadAds can pass dictionary values unchecked.
    /// </summary>
    private static void Load(params IEnumerable<ILMMediationAd?> units)
    {
        foreach (var unit in units)
            unit?.Load();
    }

    private static bool UsesHighValueAds(string what)
    {
        var hva = LMRemoteConfig.GetBooleanValue("HighValueAds");
        Journal.Info($"[Corlisk Ads] Load {what} HVA:{hva}");
        return hva;
    }

    /// <summary>
    /// Formats not listed, such as AppOpen, yield null. The caller still stores the id, which keeps
    /// it claimed without a unit to load or show.
    /// </summary>
    private static ILMMediationAd? CreateAdditionalUnit(LMAdType type, string id) => type switch
    {
        LMAdType.Interstitial => LMMediationAdAbstract.Initialize<LMMediationMaxInterstitialAd>(id),
        LMAdType.Rewarded => LMMediationAdAbstract.Initialize<LMMediationMaxRewardedAd>(id),
        LMAdType.Banner => LMMediationAdAbstract.Initialize<LMMediationMaxBannerAd>(id),
        LMAdType.MREC => LMMediationAdAbstract.Initialize<LMMediationMaxMrecAd>(id),
        _ => null,
    };

    /// <summary>
    /// High-value ads on means all units of the format, the default included; off means the default
    /// unit alone, if there is one.
    /// </summary>
    private void LoadFullScreen(string what, LMAdType type)
    {
        if (UsesHighValueAds(what))
            Load(UnitsOf(type));
        else
            Load(DefaultUnit(type));
    }

    /// <summary>An id that appears twice throws, and so fails the module's start.</summary>
    private void InitializeMaxAds()
    {
        DefaultBanner = LMMediationAdAbstract.Initialize<LMMediationMaxBannerAd>(Settings.DefaultBannerId);
        DefaultInterstitial = LMMediationAdAbstract.Initialize<LMMediationMaxInterstitialAd>(Settings.DefaultInterstitialId);
        DefaultRewarded = LMMediationAdAbstract.Initialize<LMMediationMaxRewardedAd>(Settings.DefaultRewardedId);
        DefaultAppOpen = LMMediationAdAbstract.Initialize<LMMediationMaxAppOpenAd>(Settings.DefaultAppOpenId);
        DefaultMrec = LMMediationAdAbstract.Initialize<LMMediationMaxMrecAd>(Settings.DefaultMrecId);
        // Runs after all five assignments, since DefaultUnits reads those properties anew.
        foreach (var unit in DefaultUnits)
            LMMediationAds.Add(unit.AdUnitId, unit);

        foreach (var entry in Settings.AdditionalUnitIds.Where(entry => entry.platform == LMAdUnit.RunningPlatform))
        {
            // Trims before the id is used as key and unit id, so " abc " becomes "abc" and can
            // match the id in the network's notices; a blank entry is skipped.
            if (entry.unitId.Trim() is { Length: > 0 } id)
                LMMediationAds.Add(id, CreateAdditionalUnit(entry.adType, id));
        }
    }

    private void OnAnswerChanged(LMGDPRStatus status) => UpdateConsent();

    private void UpdateConsent()
    {
        // Sends nothing before the player has answered, so that an unfinished answer is not passed
        // on as a refusal.
        if (!LMUserConsent.IsComplete)
            return;

        var consents = LMUserConsent.HasFullConsent;
        Log("Consent updated : " + consents);
        // The two flags are opposites: full consent gives hasUserConsent true and doNotSell false,
        // anything less gives the reverse. The user id follows the same answer, and null withdraws
        // a device id that was set earlier.
        Network.SetConsent(hasUserConsent: consents, isAgeRestricted: false, doNotSell: !consents);
        Network.SetUserId(consents ? Vendors.Device.UniqueId : null);
    }

    private void LogConfig()
    {
        Log("Network: " + Network.Name, "\tVersion : " + Network.Version);
        foreach (var network in Network.MediatedNetworks)
            Log("Network: " + network.Name, "\tAdapter_Version : " + network.AdapterVersion, "\tSdk_Version : " + network.SdkVersion);
    }

    /// <summary>
    /// The caller has already matched the notice to the unit by format and id. A kind without a
    /// case is ignored.
    /// </summary>
    private void Forward(AdNotice notice, LMMediationAdAbstract unit)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                unit.TriggerLoadedEvent(notice.Ad.ToAdInfo());
                unit.SendLoadingTimeEvent(MAX_EVENT_LOADING_TIME, notice.Ad.LatencyMillis);
                break;
            case AdNoticeKind.LoadFailed:
                unit.TriggerLoadFailedEvent();
                if (unit.adType == LMAdType.Banner)
                    LogWarning($"{notice.Error?.Message}");
                break;
            case AdNoticeKind.Displayed:
                unit.TriggerDisplayedEvent(notice.Ad.ToAdInfo());
                break;
            case AdNoticeKind.DisplayFailed:
                unit.TriggerDisplayFailedEvent();
                if (unit.adType == LMAdType.AppOpen)
                    Log($"{notice.Error}");
                break;
            case AdNoticeKind.Clicked:
                unit.TriggerClickedEvent();
                break;
            // Paid revenue, not display, is what counts as an impression here.
            case AdNoticeKind.RevenuePaid:
                unit.TriggerImpressionEvent(notice.Ad.ToAdInfo());
                break;
            // Only rewarded units can take this notice; for others the cast gives null and nothing
            // happens.
            case AdNoticeKind.RewardReceived:
                (unit as LMMediationAdRewardedAbstract)?.TriggerRewardEvent();
                break;
            case AdNoticeKind.Hidden:
                unit.TriggerClosedEvent();
                break;
        }
    }
}
