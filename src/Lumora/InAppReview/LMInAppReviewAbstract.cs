namespace Lumora;

/// <summary>A module over one store's review flow.</summary>
public abstract class LMInAppReviewAbstract<TModule, TSettings> : LMModuleAbstract<TModule, LMInAppReviewCallbacks, TSettings>
    where TModule : LMInAppReviewAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected sealed override LMModule Parent => LMInAppReviewManager.Instance;

    /// <summary>Whether the module's store exists here. One whose store does not would leave a request unanswered.</summary>
    protected virtual bool HasStore => true;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        if (HasStore)
            LMInAppReview.Callbacks.TriggerReviewEvent += TriggerInAppReview;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        LMInAppReview.Callbacks.TriggerReviewEvent -= TriggerInAppReview;
    }

    protected virtual void TriggerInAppReviewImpl() { }

    protected void Report(ReviewStep step)
    {
        Callbacks.Raise(step);
        LMInAppReviewManager.Instance.Relay(step);
    }

    private void TriggerInAppReview()
    {
        Log("In App Review was Requested");
        TriggerInAppReviewImpl();
    }
}
