namespace Lumora;

/// <summary>A full-screen ad, whose request succeeds only when its reward is granted.</summary>
public abstract class LMMediationAdRewardedAbstract : LMMediationAdAbstract
{
    public sealed override LMAdType adType => LMAdType.Rewarded;

    protected sealed override AdType AnalyticsType => AdType.RewardedVideo;

    public void TriggerRewardEvent()
    {
        if (ShowingAdInfo.AdUnitIdentifier != AdUnitId)
            return;

        MediationInstance.Log($"Reward Received for {AdUnitId} - {ShowingAdInfo.Placement}");
        Publish(AdAction.RewardReceived, notices => notices.RewardReceived?.Invoke(ShowingAdInfo));
        Answer(true);
    }

    protected abstract void ShowAd();

    protected sealed override void ShowImpl()
    {
        ShowOrReport(ShowAd, $"RewardedError{ShowingAdInfo.Placement}:UserQuitBeforeEndingAd");

        // Says that the request reached the library, not that the ad was watched.
        LMAnalytics.NewDesignEvent($"Rewarded{ShowingAdInfo.Placement}:succeeded");
    }

    protected sealed override void TriggerDisplayedEventImpl() => PublishDisplayed();
}
