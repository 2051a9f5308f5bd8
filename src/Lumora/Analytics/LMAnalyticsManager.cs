/*
 * Hands progression, design and ad events to Callbacks, where the handlers of the analytics
 * modules receive them. Each send method wraps a single Raise call in a lambda, so the handlers
 * run inside Guard and not while its arguments are evaluated. The text given to Guard tells the
 * kinds of event apart when one of them fails.
 */
namespace Lumora;

/// <summary>Fans every event out to the analytics modules. A module's exception never reaches the sender.</summary>
public sealed class LMAnalyticsManager : LMAfterConsentManager<LMAnalyticsManager, LMAnalyticsCallbacks, LMAnalyticsSettings>
{
    protected override string EventName => "Analytics";

    protected override string RemoteConfigKey => "LMAnalytics";

    internal void SendProgressionEvent(LevelStatus status, string[] levels, int score) =>
        Guard("An exception was raised while sending Progression Event :", () => Callbacks.RaiseProgression(status, levels, score));

    internal void SendDesignEventSimple(string eventId, float value) =>
        Guard("An exception was raised while sending Design Event :", () => Callbacks.RaiseDesign(eventId, value));

    internal void SendDesignEventDictio(string eventId, EventFields fields, float value) =>
        Guard("An exception was raised while sending Design Dico Event :", () => Callbacks.RaiseDesign(eventId, fields, value));

    internal void SendAdEvent(AdAction action, AdType type, string sdkName, string placement) =>
        Guard("An exception was raised while sending Ad Event :", () => Callbacks.RaiseAd(action, type, sdkName, placement));
}
