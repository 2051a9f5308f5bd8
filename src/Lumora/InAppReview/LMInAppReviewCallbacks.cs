namespace Lumora;

/// <summary>The request for a review, and the progress of the flow that follows.</summary>
public sealed class LMInAppReviewCallbacks : LMModuleCallbacks
{
    private Action? triggerReview;

    public event Action? InAppReviewRequestEvent;

    public event Action? InAppReviewRequestFailedEvent;

    public event Action? InAppReviewRequestCompletedEvent;

    public event Action? InAppReviewLaunchEvent;

    public event Action? InAppReviewLaunchFailedEvent;

    /// <summary>The flow ran to its end. It never follows a failure.</summary>
    public event Action? InAppReviewCompletedEvent;

    public event Action? TriggerReviewEvent
    {
        add
        {
            Journal.Info("LMInAppReviewCallbacks: Subscribed to TriggerReviewEvent");
            triggerReview += value;
        }
        remove
        {
            Journal.Info("LMInAppReviewCallbacks: Unsubscribed from TriggerReviewEvent");
            triggerReview -= value;
        }
    }

    public override void Clear()
    {
        Journal.Info("Clear in Callback was called");
        InAppReviewRequestEvent = null;
        InAppReviewRequestFailedEvent = null;
        triggerReview = null;
        InAppReviewLaunchEvent = null;
        InAppReviewLaunchFailedEvent = null;
        InAppReviewCompletedEvent = null;
    }

    internal bool RaiseTrigger()
    {
        var listeners = triggerReview;
        listeners?.Invoke();
        return listeners is not null;
    }

    internal void Raise(ReviewStep step) => (step switch
    {
        ReviewStep.RequestEvent => InAppReviewRequestEvent,
        ReviewStep.RequestFailedEvent => InAppReviewRequestFailedEvent,
        ReviewStep.RequestCompletedEvent => InAppReviewRequestCompletedEvent,
        ReviewStep.LaunchEvent => InAppReviewLaunchEvent,
        ReviewStep.LaunchFailedEvent => InAppReviewLaunchFailedEvent,
        _ => InAppReviewCompletedEvent,
    })?.Invoke();
}
