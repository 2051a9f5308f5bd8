/*
 * Maps an ad format to a preference key, then reads or raises the number kept under it. A format
 * without a key, such as CROSSPROMO, reads as 0, and counting it only logs a warning.
 */
namespace Lumora;

/// <summary>Counts the impressions of each format, over all runs.</summary>
public static class LMMediationImpressionCounter
{
    /// <summary>
    /// Changing a key makes GetTotalCount look elsewhere and lose sight of the count stored so far.
    /// </summary>
    public static string? GetPlayerPrefKey(LMAdType type) => type switch
    {
        LMAdType.Interstitial => "count_INT",
        LMAdType.Rewarded => "count_RV",
        LMAdType.Banner => "count_BN",
        LMAdType.MREC => "count_MREC",
        LMAdType.AppOpen => "count_APPOPEN",
        _ => null,
    };

    public static int GetTotalCount(LMAdType type) => GetPlayerPrefKey(type) is { } key ? Preferences.GetInt(key) : 0;

    public static void IncrementCount(LMAdType type)
    {
        var manager = LMMediationManager.Instance;
        if (GetPlayerPrefKey(type) is { } key)
            manager.Log($"[Measurement][ImprCounter]Incremented count for ad type: {type}: {StoredNumbers.Increment(key)}");
        else
            manager.LogWarning($"Can't increment count for ad type: {type}");
    }
}
