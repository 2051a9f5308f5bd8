namespace Lumora;

/// <summary>The face of the in-app review. When to ask is the caller's decision, and whether to show a card is the store's.</summary>
public static class LMInAppReview
{
    public static LMInAppReviewCallbacks Callbacks => LMInAppReviewManager.Instance.Callbacks;

    /// <summary>False when no module listens, and so no event will follow.</summary>
    public static bool RequestInAppReview() => LMInAppReviewManager.Instance.TriggerInAppReview();
}
