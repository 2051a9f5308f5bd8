/*
 * Holds the tokens and trigger lists that LMAdjust reads, and finds a trigger by its exact day or
 * ad count. Loading runs OnValidate, which builds the retention and rewarded lists from the older
 * numbered fields where a list is empty. Interstitial triggers have no older form and stay as
 * configured.
 */
namespace Lumora;

/// <summary>The attribution service's tokens, and the moments at which each is sent.</summary>
public sealed class LMAdjustSettings : LMModuleSettingsAbstract<LMAdjustSettings>
{
    public string AppToken = "";
    public AttributionLogLevel logLevel = AttributionLogLevel.Info;
    public bool sendInBackground = true;
    public string AdjustEventInterID = "";
    public string AdjustEventRewardedID = "";
    public LMRetentionEventTrigger[] RetentionEventTriggers = [];
    public LMAdImpressionEventTrigger[] RvEventTriggers = [];
    public LMAdImpressionEventTrigger[] InterstitialEventTriggers = [];

    // The older form of the first two lists, which fills a list that is left empty.
    public string AdjustTokenRet1 = "", AdjustTokenRet3 = "", AdjustTokenRet5 = "", AdjustTokenRet7 = "";
    public int nbRV1 = 5, nbRV2 = 10, nbRV3 = 15, nbRV4 = 20, nbRV5 = 25;
    public string nbRV1Token = "", nbRV2Token = "", nbRV3Token = "", nbRV4Token = "", nbRV5Token = "";

    /// <summary>
    /// The match is exact: with triggers for days 1 and 3, day 2 gives null. Of two triggers for
    /// the same day, the first is used.
    /// </summary>
    public LMRetentionEventTrigger? GetRetentionEventTrigger(int dayNumber) =>
        Array.Find(RetentionEventTriggers, trigger => trigger.DayNumber == dayNumber);

    public LMAdImpressionEventTrigger? GetRvEventTrigger(int rvCount) =>
        Array.Find(RvEventTriggers, trigger => trigger.Impressions == rvCount);

    public LMAdImpressionEventTrigger? GetInterstitialEventTrigger(int interstitialsCount) =>
        Array.Find(InterstitialEventTriggers, trigger => trigger.Impressions == interstitialsCount);

    public void OnValidate()
    {
        var days = Filled((1, AdjustTokenRet1), (3, AdjustTokenRet3), (5, AdjustTokenRet5), (7, AdjustTokenRet7));
        // A list with even one entry is kept whole and the older fields are not merged into it, so
        // calling this again leaves a filled list alone.
        if (RetentionEventTriggers.Length == 0)
            RetentionEventTriggers =
                [.. days.Select(day => new LMRetentionEventTrigger { DayNumber = day.Number, AdjustToken = day.Token })];

        // With the default counts and only nbRV2Token filled in, the result is a single trigger at
        // 10 impressions.
        var counts = Filled((nbRV1, nbRV1Token), (nbRV2, nbRV2Token), (nbRV3, nbRV3Token), (nbRV4, nbRV4Token), (nbRV5, nbRV5Token));
        if (RvEventTriggers.Length == 0)
            RvEventTriggers =
                [.. counts.Select(ads => new LMAdImpressionEventTrigger { Impressions = ads.Number, AdjustToken = ads.Token })];
    }

    protected override void OnLoaded() => OnValidate();

    /// <summary>
    /// Leaves out pairs whose token is null or empty or whose number is not above 0, so an unused
    /// older field creates no trigger.
    /// </summary>
    private static IEnumerable<(int Number, string Token)> Filled(params (int Number, string Token)[] pairs) =>
        pairs.Where(pair => pair.Number > 0 && !string.IsNullOrEmpty(pair.Token));
}
