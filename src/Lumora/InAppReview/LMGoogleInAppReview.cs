namespace Lumora;

/// <summary>Runs the store's review flow: a request, then a launch.</summary>
public sealed class LMGoogleInAppReview : LMInAppReviewAbstract<LMGoogleInAppReview, LMGoogleInAppReviewSettings>
{
    protected override string EventName => "GoogleInAppReview";

    protected override string RemoteConfigKey => "LMGoogleInAppReview";

    protected override void TriggerInAppReviewImpl()
    {
        Report(ReviewStep.RequestEvent);
        Vendors.StoreReview.Request(OnRequestAnswered);
    }

    private void OnRequestAnswered(object? ticket)
    {
        if (ticket is null)
        {
            Report(ReviewStep.RequestFailedEvent);
            return;
        }

        Report(ReviewStep.RequestCompletedEvent);
        Report(ReviewStep.LaunchEvent);
        Vendors.StoreReview.Launch(ticket, ended => Report(ended ? ReviewStep.ReviewCompletedEvent : ReviewStep.LaunchFailedEvent));
    }
}
