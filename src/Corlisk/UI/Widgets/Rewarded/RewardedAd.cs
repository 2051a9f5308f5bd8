namespace Corlisk;

/// <summary>The short way to offer something for an ad.</summary>
public static class RewardedAd
{
    /// <summary>Rewards an ad that was watched to its end. Without an ads manager the reward is free.</summary>
    public static void Play(string placement, Action onWatched, Action? onFailed = null)
    {
        if (GameAdsManager.Existing is { } ads)
            ads.PlayRewarded((watched, _) => (watched ? onWatched : onFailed)?.Invoke(), placement);
        else
            onWatched();
    }

    /// <summary>Like <see cref="Play"/>, but without an ads manager nothing happens.</summary>
    public static void Require(string placement, Action onWatched, Action? onFailed = null)
    {
        if (GameAdsManager.IsValid())
            Play(placement, onWatched, onFailed);
    }

    /// <summary>Tells analytics that an offer was put before the player.</summary>
    public static void Suggest(string offer) =>
        GameAnalyticsManager.Existing?.CustomEvent(AnalyticsEvents.DesignEvent($"RV_Suggested:{offer}"));
}
