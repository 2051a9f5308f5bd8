namespace Lumora;

/// <summary>Relays a request for a review to its modules, and their progress back to the listeners.</summary>
public sealed class LMInAppReviewManager : LMModuleAbstract<LMInAppReviewManager, LMInAppReviewCallbacks, LMInAppReviewSettings>
{
    protected override LMModule Parent => LMCore.Instance;

    protected override string EventName => "InAppReview";

    protected override string RemoteConfigKey => "LMInAppReview";

    /// <summary>False when no module listens.</summary>
    public bool TriggerInAppReview() => Callbacks.RaiseTrigger();

    internal void Relay(ReviewStep step)
    {
        Log(step switch
        {
            ReviewStep.RequestEvent => "Request Sent",
            ReviewStep.RequestFailedEvent => "Request Failed",
            ReviewStep.RequestCompletedEvent => "Request Complete",
            ReviewStep.LaunchEvent => "Launch Sent",
            ReviewStep.LaunchFailedEvent => "Launch Failed",
            _ => "Launch Complete",
        });
        Callbacks.Raise(step);
    }
}
