/*
 * Forwards events to LMAnalyticsManager.Instance, read anew at each call, and puts the one to
 * three names of a progression event into an array on the way.
 */
namespace Lumora;

/// <summary>The face of analytics. It can be used at any time: each module holds events back until it has started.</summary>
public static class LMAnalytics
{
    /// <summary>
    /// Stands for a score left out; it is passed on like any other, so a real score of -1 looks the
    /// same.
    /// </summary>
    public const int NO_SCORE = -1;

    public static LMAnalyticsCallbacks Callbacks => Manager.Callbacks;

    private static LMAnalyticsManager Manager => LMAnalyticsManager.Instance;

    public static void NewProgressionEvent(LevelStatus status, string prog01, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, [prog01], score);

    public static void NewProgressionEvent(LevelStatus status, string prog01, string prog02, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, [prog01, prog02], score);

    public static void NewProgressionEvent(LevelStatus status, string prog01, string prog02, string prog03, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, [prog01, prog02, prog03], score);

    public static void NewDesignEvent(string eventId, float value = 0) => Manager.SendDesignEventSimple(eventId, value);

    public static void NewDesignEvent(string eventId, EventFields customFields, float value = 0) =>
        Manager.SendDesignEventDictio(eventId, customFields, value);

    public static void NewAdEvent(AdAction action, AdType type, string adSdkName, string adPlacement) =>
        Manager.SendAdEvent(action, type, adSdkName, adPlacement);

    /// <summary>
    /// Parts are joined as they are: "shop" and "open" give "shop:open", and no parts give an empty
    /// string.
    /// </summary>
    public static string CreateEventId(params string[] parts) => string.Join(':', parts);
}
