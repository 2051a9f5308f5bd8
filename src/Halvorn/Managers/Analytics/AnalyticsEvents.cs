/*
 * Defines what an analytics event looks like and builds it. Each factory picks the event type,
 * derives a name and wraps its arguments in the payload record of that type, then GenerateEvent
 * adds the gameplay time. AnalyticsHandler later routes the event by its type and payload
 * together, so the two must match. The ToString overrides supply the payload text for its
 * warnings.
 */
namespace Halvorn;

/// <summary>The kinds of analytics event, their payloads, and a factory for each.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// IAP has no factory here and no case in AnalyticsHandler.Dispatch, so an event of that type
    /// ends in the warning for unsupported events.
    /// </summary>
    public enum EventType { Progression, Resource, Design, Tutorial, Error, Ad, IAP, Game }

    /// <summary>
    /// LumoraAnalyticsHandler converts this by number, adding 1, so inserting or reordering members
    /// changes what is sent.
    /// </summary>
    public enum ProgressionStatus { Start, Complete, Fail }

    public enum TutorialStatus { Start, Complete, Fail }

    public enum ResourceFlowType { Source, Sink }

    public enum ErrorSeverity { Debug, Info, Warning, Error, Critical }

    /// <summary>
    /// Also converted by number in LumoraAnalyticsHandler: Clicked, 0 here, is sent as 1 and
    /// Impression, 8 here, as 9. The order must stay as it is.
    /// </summary>
    public enum AdAction { Clicked, FailedShow, Loaded, Request, RewardReceived, Show, Undefined, Dismissed, Impression }

    /// <summary>
    /// The same numeric conversion applies, from Banner as 1 to MREC as 9.
    /// </summary>
    public enum AdType { Banner, Interstitial, OfferWall, Playable, RewardedVideo, Video, Undefined, AppOpen, MREC }

    public enum GameEventType { GameStarted, MainMenuLoaded }

    public static Event ProgressionEvent(ProgressionStatus status, string name, int score = 0) =>
        GenerateEvent(EventType.Progression, name, new ProgressionData(status, score));

    public static Event DesignEvent(string name, float eventValue = 0) => GenerateEvent(EventType.Design, name, new DesignData(eventValue));

    public static Event ResourceEvent(ResourceFlowType flow, string resourceName, float amount, string itemType, string itemId) =>
        GenerateEvent(EventType.Resource, resourceName, new ResourceData(flow, resourceName, amount, itemType, itemId));

    public static Event TutorialEvent(TutorialStatus status, string name) =>
        GenerateEvent(EventType.Tutorial, name, new TutorialData(name, status));

    /// <summary>
    /// The name carries only the severity, for example "Error:Critical", so errors of one severity
    /// share a name and the message travels in the payload.
    /// </summary>
    public static Event ErrorEvent(ErrorSeverity severity, string message) =>
        GenerateEvent(EventType.Error, $"Error:{severity}", new ErrorData(severity, message));

    /// <summary>
    /// Placement comes before provider in the parameters and the name, but after it in AdData. Both
    /// are strings, so the compiler would not notice a swap.
    /// </summary>
    public static Event AdEvent(AdAction action, AdType type, string adPlacement, string adProvider) =>
        GenerateEvent(EventType.Ad, $"{adPlacement}:{adProvider}", new AdData(adProvider, adPlacement, action, type));

    public static Event GameEvent(GameEventType eventType) =>
        GenerateEvent(EventType.Game, eventType.ToString(), new GameEventData(eventType));

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds become 59, and -1 stays -1. Callers who use this
    /// directly must pair the type with its own payload record, or Dispatch only logs a warning.
    /// </summary>
    public static Event GenerateEvent(EventType type, string name, object? data) =>
        new(type, name, (int)GameAnalyticsManager.GetTotalGameplaySeconds(), data);

    /// <summary>One event, stamped with the whole gameplay seconds at which it was made (-1 without a tracker).</summary>
    public readonly record struct Event(EventType type, string name, int gameplayDuration, object? data);

    public readonly record struct ProgressionData(ProgressionStatus status, int score)
    {
        public override string ToString() => $"status:{status}, score:{score}";
    }

    public readonly record struct ResourceData(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId)
    {
        public override string ToString() =>
            $"flowType:{flowType}, currency:{currency}, amount:{amount}, itemType:{itemType}, itemId:{itemId}";
    }

    public readonly record struct DesignData(float value)
    {
        /// <summary>
        /// Two decimals with a point in every culture: 1.5 gives "value:1.50" even where the system
        /// writes a comma.
        /// </summary>
        public override string ToString() => FormattableString.Invariant($"value:{value:F2}");
    }

    public readonly record struct TutorialData(string name, TutorialStatus status)
    {
        public override string ToString() => $"name:{name}, status:{status}";
    }

    public readonly record struct ErrorData(ErrorSeverity severity, string message)
    {
        public override string ToString() => $"severity:{severity}, message:{message}";
    }

    public readonly record struct AdData(string adProvider, string adPlacement, AdAction action, AdType type)
    {
        public override string ToString() => $"provider:{adProvider} placement:{adPlacement} action:{action} type:{type}";
    }

    public readonly record struct GameEventData(GameEventType type)
    {
        public override string ToString() => $"type:{type}";
    }
}
