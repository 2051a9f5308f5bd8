namespace Lumora;

/// <summary>Reports each impression a second time, as a custom event. It is ready exactly when <see cref="LMFireBase"/> is.</summary>
public sealed class LMFirebaseCustomAdImpression : Behaviour
{
    private ImpressionReporter? impressions;

    public void SendCustomAdImpressionEvent(string format, LMAdInfo adInfo) =>
        LMFireBase.Instance.SendImpression("custom_ad_impression", "Custom Ad Impression event sent : ", format, adInfo);

    protected override void OnWake()
    {
        Owner.MakePersistent();
        impressions = new(SendCustomAdImpressionEvent);
    }

    protected override void OnDestroy() => impressions?.Dispose();
}
