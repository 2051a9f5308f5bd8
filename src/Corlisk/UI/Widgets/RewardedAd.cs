namespace Corlisk;

/// <summary>The short way to offer something for an ad.</summary>
public static class RewardedAd
{
    /// <summary>Calls back only if the ad was watched to its end. Without an ads manager nothing happens.</summary>
    public static void Play(string placement, Action onWatched) => GameAdsManager.Existing?.PlayRewarded(
        (watched, _) =>
        {
            if (watched)
                onWatched();
        },
        placement);

    /// <summary>Tells analytics that an offer was put before the player.</summary>
    public static void Suggest(string offer) =>
        GameAnalyticsManager.Existing?.CustomEvent(AnalyticsEvents.DesignEvent($"RV_Suggested:{offer}"));
}
