/*
 * Sends progression, design and ad events, and ad impressions, to the event analytics library.
 * Init depends on the shared dependency checker: its answer arrives through
 * DependencyCheckCompleted, which applies the player's consent and completes the module.
 * Impressions go through SendOrPool, while the event overrides call the library directly. Names
 * pass through ValidEventName, which replaces the separators used in event ids.
 */
namespace Lumora;

/// <summary>Sends events and ad impressions to the event analytics library.</summary>
public sealed class LMFireBase : LMAnalyticsAbstract<LMFireBase, LMFirebaseSettings>
{
    private const float MaxInitSeconds = 8;

    private ImpressionReporter? impressions;

    protected override string EventName => "Firebase";

    protected override string RemoteConfigKey => "LMFirebase";

    private static IEventAnalytics Library => Vendors.EventAnalytics;

    private static LMFirebaseDependencyChecker Checker => LMFirebaseDependencyChecker.Instance;

    public void SendAdImpressionEvent(string format, LMAdInfo adInfo) =>
        SendImpression("ad_impression", "Ad Impression event sent : ", format, adInfo);

    /// <summary>The ad is described at once: its unit reuses the record, and the event may have to wait in the pool.</summary>
    internal void SendImpression(string eventName, string sentLine, string format, LMAdInfo adInfo)
    {
        var parameters = new EventFields
        {
            ["ad_platform"] = "AppLovin",
            ["ad_source"] = adInfo.NetworkName,
            ["ad_unit_name"] = adInfo.AdUnitIdentifier,
            ["ad_format"] = format,
            ["currency"] = "USD",
            ["value"] = adInfo.Revenue,
        };
        SendOrPool(() =>
        {
            Library.LogEvent(eventName, parameters);
            Log(sentLine + format);
        });
    }

    /// <summary>
    /// The subscriptions made here are undone in ClearInitialization; the checker is a shared
    /// singleton, and its event would otherwise keep this module's handler.
    /// </summary>
    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        SetMaxInitTime(MaxInitSeconds);
        impressions = new(SendAdImpressionEvent);
        Checker.OnDependencyResolved += DependencyCheckCompleted;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        impressions?.Dispose();
        Checker.OnDependencyResolved -= DependencyCheckCompleted;
    }

    protected override void Init()
    {
        // The checker does not raise its event again for a late subscriber, so an answer that is
        // already there is used directly. StartChecking then returns at once; when a check is
        // still running, the subscription delivers its result.
        if (Checker.StatusChecked)
            DependencyCheckCompleted(Checker.Status);
        Checker.StartChecking();
    }

    /// <summary>
    /// The status itself names the event: Complete with levels ["w1", "l3"] and score 120 logs
    /// "Complete" with level_name "w1;l3;120".
    /// </summary>
    protected override void ProgressionEvent(LevelStatus status, string[] levels, int score) =>
        Library.LogEvent(ValidEventName($"{status}"), new() { ["level_name"] = BuildProgressionParameterValue(score, levels) });

    /// <summary>
    /// The prefix's colon is replaced too, so "shop-open" is logged as "DesignEvent_shop_open".
    /// </summary>
    protected override void DesignEventSimple(string eventId, float value) =>
        Library.LogEvent(ValidEventName("DesignEvent:" + eventId), new() { ["value"] = (double)value });

    protected override void DesignEventDictio(string eventId, EventFields customFields) =>
        Library.LogEvent(ValidEventName(eventId), customFields.Cleaned(ValidEventName));

    protected override void AdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement)
    {
        Log("Dependecy Status : " + Checker.Status);
        // Action, type and placement are all part of the event's name; only the network travels as
        // a parameter.
        var name = ValidEventName(LMAnalytics.CreateEventId($"Ad{adAction}", $"{adType}", adPlacement));
        Library.LogEvent(name, new() { ["sdkNetwork"] = adSdkName });
    }

    /// <summary>
    /// Null becomes an empty text. Different ids can end up with the same name: "a:b" and "a-b"
    /// both give "a_b".
    /// </summary>
    private static string ValidEventName(string? text) => text?.Replace(':', '_').Replace('-', '_').Replace(' ', '_') ?? "";

    /// <summary>
    /// NO_SCORE leaves the score out altogether, while a score of 0 is written as ";0".
    /// </summary>
    private static string BuildProgressionParameterValue(int score, string[] levels) =>
        string.Join(';', levels) + (score == LMAnalytics.NO_SCORE ? "" : $";{score}");

    private void DependencyCheckCompleted(DependencyStatus status)
    {
        // Someone else may have run the check, before the player has been asked for consent.
        if (InitializationStatus == InitializationStatus.NOT_INITIALIZED)
            return;

        // Only Available counts as success; any other status completes the module as failed and
        // leaves CollectionEnabled alone. Consent is applied before completion is announced.
        var success = status == DependencyStatus.Available;
        if (success)
            Library.CollectionEnabled = LMUserConsent.GdprStatus.AnalyticsAccepted;
        InitializationComplete(success);
    }
}
