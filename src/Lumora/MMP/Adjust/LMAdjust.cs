/*
 * Starts the attribution service and feeds it from the mediation's ad callbacks. InitializeModule
 * starts the library, passes on the player's consent, reports the outcome and then handles day
 * retention. Each impression reports its own revenue and also adds to two running totals, which go
 * out as one aggregated event when the remote frequency is reached. Interstitial and rewarded
 * impressions raise stored counts as well, and certain counts send an extra token.
 */
namespace Lumora;

/// <summary>Reports sessions, retention, ad counts and ad revenue to the attribution service.</summary>
public sealed class LMAdjust : LMModuleAbstract<LMAdjust, LMMMPCallbacks, LMAdjustSettings>
{
    private const string SandboxKey = "AdjustSandbox";
    private const string PlaytimeKey = "playtime";
    private const string RewardedCountKey = "nbRV";
    private const string InterstitialCountKey = "nbInterstitial";
    private const string RetentionKeyPrefix = "AdjustTokenRet";
    private const string Currency = "USD";

    private readonly RevenueScaling scaling = new("");
    /// <summary>
    /// Impressions and their summed revenue since the last aggregated event. They live in memory
    /// alone, so an unfinished batch does not carry over to the next run.
    /// </summary>
    private int revenueEventCounter;
    private double revenueAmountCounter;

    protected override LMModule Parent => LMMMPManager.Instance;

    protected override string EventName => "Adjust";

    protected override string RemoteConfigKey => "LMAdjust";

    private static IAttributionService Library => Vendors.Attribution;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        LMRemoteConfig.AddDefaultValue(SandboxKey, 0);
        scaling.RegisterDefaults();
        LMRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfValues;

        var mediation = LMMediation.Callbacks;
        mediation.AddImpressionListener(
            TrackRevenue, LMAdType.Interstitial, LMAdType.Banner, LMAdType.Rewarded, LMAdType.CROSSPROMO, LMAdType.MREC, LMAdType.AppOpen);
        mediation.OnInterstitialAdImpression += TrackInterstitialEvent;
        mediation.OnRewardedAdImpression += TrackRewardedVideoEvent;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        // Takes back the three mediation listeners, so that registering again does not count an
        // impression twice.
        var mediation = LMMediation.Callbacks;
        mediation.RemoveImpressionListener(TrackRevenue);
        mediation.OnInterstitialAdImpression -= TrackInterstitialEvent;
        mediation.OnRewardedAdImpression -= TrackRewardedVideoEvent;
    }

    protected override void InitializeModule()
    {
        // Trimmed so that a token made of blanks counts as missing in the length checks below.
        var appToken = Settings.AppToken.Trim();
        StartLibrary(appToken, isSandbox: LMRemoteConfig.GetBooleanValue(SandboxKey));
        LocalisationUtils.GetLocalisationCode(TrackPartnerSharing);
        // Only a refusal is sent. It follows StartLibrary, so the start itself comes before it.
        if (!LMUserConsent.GdprStatus.AnalyticsAccepted)
            Library.TrackMeasurementConsent(false);

        InitializationComplete(appToken.Length > 0);
        if (appToken.Length == 0)
            LogError("App Token is missing in LM Adjust Settings");
        InitializePreferences();
    }

    private static void TrackPartnerSharing(Location location)
    {
        var consent = LMUserConsent.GdprStatus;
        // Sharing follows targeted advertising alone, while both "ad_" options need full
        // acceptance, so sharing can be on with those options at "0".
        Library.TrackPartnerSharing(consent.TargetedAdvertisingAccepted, "google_dma", new EventFields
        {
            ["eea"] = Digit(LocalisationUtils.isEEA(location)),
            ["ad_personalization"] = Digit(consent.IsFullyAccepted),
            ["ad_user_data"] = Digit(consent.IsFullyAccepted),
        });

        static string Digit(bool flag) => flag ? "1" : "0";
    }

    /// <summary>
    /// Sends the general token for each ad, and a second one when the new count has a trigger. With
    /// a trigger at 10, a count of 10 sends both tokens and a count of 11 only the general one.
    /// </summary>
    private static void TrackCount(string countKey, string token, Func<int, LMAdImpressionEventTrigger?> triggerFor)
    {
        var count = StoredNumbers.Increment(countKey);
        Library.TrackEvent(token);
        if (triggerFor(count) is { } trigger)
            Library.TrackEvent(trigger.AdjustToken);
    }

    private void StartLibrary(string appToken, bool isSandbox)
    {
        Log("Environment : " + (isSandbox ? "Sandbox" : "Production"));
        // Parameters go in before Start, because a service such as LocalAttribution puts into its
        // start only those it already holds. Without a running test the cohort is "none".
        Library.AddSessionParameter("user_cohort", LMRemoteConfig.CurrentABTest?.Id ?? "none");
        Library.AddSessionParameter("LumoraSDK", LMCore.Instance.ModuleInfo.Version);
        Library.Start(new(
            appToken, isSandbox, Settings.logLevel, TracksPreinstalls: true, Settings.sendInBackground,
            attributionChangedDelegate, OnDeferredDeepLink));
    }

    private void InitializePreferences()
    {
        if (LumoraSDK.IsFirstConnection)
            Preferences.SetInt(PlaytimeKey, 0);
        TrackDayRetention(LumoraSDK.DaysSinceFirstCo);
        // Writing each count back to itself creates the key before the first ad is seen, and
        // leaves an existing count as it was.
        Preferences.SetInt(RewardedCountKey, Preferences.GetInt(RewardedCountKey));
        Preferences.SetInt(InterstitialCountKey, Preferences.GetInt(InterstitialCountKey));
    }

    /// <summary>
    /// Sends a day's token once: day 3 stores "AdjustTokenRet3", and later starts on that day find
    /// the key and return. Only the current day is looked up, so a day without a start is not made
    /// up for later.
    /// </summary>
    private void TrackDayRetention(int daysSinceFirstConnection)
    {
        var key = RetentionKeyPrefix + daysSinceFirstConnection;
        if (Settings.GetRetentionEventTrigger(daysSinceFirstConnection) is not { } trigger || Preferences.Has(key))
            return;

        Preferences.SetInt(key, daysSinceFirstConnection);
        Library.TrackEvent(trigger.AdjustToken);
    }

    private void UpdateRemoteConfValues(bool success) => scaling.ReadRemoteValues();

    private void TrackInterstitialEvent(string unitId, LMAdInfo ad) =>
        TrackCount(InterstitialCountKey, Settings.AdjustEventInterID, Settings.GetInterstitialEventTrigger);

    private void TrackRewardedVideoEvent(string unitId, LMAdInfo ad) =>
        TrackCount(RewardedCountKey, Settings.AdjustEventRewardedID, Settings.GetRvEventTrigger);

    private void TrackRevenue(string unitId, LMAdInfo ad)
    {
        revenueEventCounter++;
        revenueAmountCounter += ad.Revenue;
        SendSimpleRevenueEvent(ad);
        // A frequency below 1 turns aggregation off, though the totals keep growing and would
        // enter the first batch if it were turned on later. With a frequency of 3, two impressions
        // return here and the third sends the sum and resets both totals.
        if (scaling.Frequency < 1 || revenueEventCounter < scaling.Frequency)
            return;

        SendAggregatedRevenueEvent(ad);
        (revenueEventCounter, revenueAmountCounter) = (0, 0);
    }

    private static void SendSimpleRevenueEvent(LMAdInfo ad) =>
        Library.TrackAdRevenue(new("applovin_max_sdk", ad.Revenue, Currency, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement));

    /// <summary>
    /// Reads the running total itself, so it must run before the reset in TrackRevenue. The ad
    /// passed in is the one that completed the batch, and scaling decides from it which source the
    /// whole sum is reported under.
    /// </summary>
    private void SendAggregatedRevenueEvent(LMAdInfo ad)
    {
        var amount = scaling.Scale(revenueAmountCounter);
        var (network, unit, placement) = scaling.SourceOf(ad);
        Library.TrackAdRevenue(new("applovin_max_sdk_aggregated", amount, Currency, network, unit, placement));
        Log($"TRACK EVENT : - frequency : {scaling.Frequency} - multiplier : {scaling.Multiplier} - incrementer : {scaling.Incrementer}"
            + $" - aggregate revenue : {revenueAmountCounter}Final revenue {amount}");
    }

    /// <summary>
    /// Listeners of this module hear of the change first, then those of LMMMP.
    /// </summary>
    private void attributionChangedDelegate(LMAttributionInfo info)
    {
        Log("Attribution changed");
        LMAnalytics.NewDesignEvent("NetworkAttribution:" + info.network);
        Callbacks.RaiseAttribution(info);
        LMMMP.Callbacks.RaiseAttribution(info);
    }

    private void OnDeferredDeepLink(string url)
    {
        Callbacks.RaiseDeepLink(url);
        LMMMP.Callbacks.RaiseDeepLink(url);
    }
}
