/*
 * Supplies the base tracker with thresholds and tokens from the settings, and sends the tokens it
 * is given through the attribution service.
 */
namespace Lumora;

/// <summary>Reports revenue thresholds to the attribution service, while a remote switch allows.</summary>
public sealed class LMAdjustLtvTracker : LMLtvTrackerAbstract<LMAdjustLtvTracker, LMAdjustLtvTrackerSettings>
{
    private const string SwitchKey = "Adjust_LTV_Threshold";

    protected override string EventName => "AdjustLtvTracker";

    protected override string RemoteConfigKey => "LMAdjustLtvTracker";

    protected override LMModule Service => LMAdjust.Instance;

    protected override IEnumerable<(float Threshold, string Event)> Milestones =>
        Settings.LtvThresholds.Select(entry => (entry.LtvThreshold, entry.AdjustToken));

    protected override void OnAwake() => LMRemoteConfig.AddDefaultValue(SwitchKey, 0);

    protected override void InitializeModule()
    {
        // One missing token makes the outcome false for the whole list; an empty list passes.
        InitializationComplete(Settings.LtvThresholds.All(entry => !string.IsNullOrEmpty(entry.AdjustToken)));
        // A threshold of exactly 0 needs no revenue, so its token is handed over at
        // initialization. Only the first such entry is used.
        if (Array.Find(Settings.LtvThresholds, entry => entry.LtvThreshold == 0) is { } zero)
            SendFirstEvent("lm_adjust_impression_event0", zero.AdjustToken);
    }

    protected override void SendEvent(string eventId)
    {
        // Read at each send: while the switch is off, the event is dropped here without notice to
        // the caller.
        if (LMRemoteConfig.GetBooleanValue(SwitchKey))
            Vendors.Attribution.TrackEvent(eventId);
    }
}
