/*
 * Sends the social network's library an event for each revenue threshold. At an impression the
 * base class compares lifetime revenue with Milestones and calls SendEvent for those just crossed;
 * this class supplies the thresholds, their event names and the service to start after.
 */
using System.Globalization;

namespace Lumora;

/// <summary>Reports revenue thresholds to the social network.</summary>
public sealed class LMFacebookLtvTracker : LMLtvTrackerAbstract<LMFacebookLtvTracker, LMFacebookLtvTrackerSettings>
{
    protected override string EventName => "FacebookLtvTracker";

    protected override string RemoteConfigKey => "LMFacebookLtvTracker";

    protected override LMModule Service => LMFacebook.Instance;

    protected override IEnumerable<(float Threshold, string Event)> Milestones =>
        Settings.LtvThresholds.Select(threshold => (threshold, GetFBEventId(threshold)));

    /// <summary>Such as "ad_revenue_0_01_usd" or "ad_revenue_10_0_usd".</summary>
    public static string GetFBEventId(float ltvThreshold) =>
        $"ad_revenue_{ltvThreshold.ToString("0.0######", CultureInfo.InvariantCulture).Replace('.', '_')}_usd";

    protected override void InitializeModule()
    {
        // Zero formats as "0.0", so the event is "ad_revenue_0_0_usd".
        SendFirstEvent("lm_fb_impression_event0", GetFBEventId(0));
        InitializationComplete(true);
    }

    protected override void SendEvent(string eventId) => Vendors.SocialNetwork.LogAppEvent(eventId);
}
