/*
 * Turns the library's notices into state changes, analytics events and callbacks for one ad unit.
 * Each Trigger method first drops notices that are not for this unit, then updates the state it
 * shares with Load and Show, logs, and calls its virtual Impl method. The Impl methods send
 * analytics, publish to listeners and, where the outcome settles a show request, answer it.
 */
namespace Lumora;

public abstract partial class LMMediationAdAbstract
{
    /// <summary>
    /// Show writes AdUnitId here when it accepts a request, so this is false before the first one
    /// and stays true after the ad has closed.
    /// </summary>
    private bool HasShown => ShowingAdInfo.AdUnitIdentifier == AdUnitId;

    public void TriggerLoadedEvent(LMAdInfo info)
    {
        if (info.AdUnitIdentifier != AdUnitId)
            return;

        // A success resets the retry count, so the next failure waits 2 seconds again instead of
        // continuing the doubling.
        CancelReload();
        LoadedAdInfo.Set(info);
        LoadedAdInfo.Placement = LMMediationManager.DEFAULT_PLACEMENT_NAME;
        isLoading = false;
        timeToLoad = Time.Elapsed - timeToLoad;
        LogNotice("Ad Loaded: ", LoadedAdInfo);
        TriggerLoadedEventImpl();
    }

    public void TriggerLoadFailedEvent()
    {
        if (LoadedAdInfo.AdUnitIdentifier != AdUnitId)
            return;

        // Cleared before the retry is scheduled, since Load refuses while isLoading is set.
        // Stopping the old wait leaves one retry pending; failures in a row wait 2, 4, then 8
        // seconds.
        isLoading = false;
        reloadWait?.Stop();
        reloadWait = StartRoutine(ReloadLater());
        LogNotice("Ad Failed to load: ", LoadedAdInfo);
        TriggerLoadFailedEventImpl();
    }

    public void TriggerDisplayedEvent(LMAdInfo info)
    {
        // The info serves only to match the unit; ShowingAdInfo carries the placement that Show
        // was given.
        if (info.AdUnitIdentifier != AdUnitId)
            return;

        isShowing = true;
        LogNotice("Ad Displayed: ", ShowingAdInfo);
        TriggerDisplayedEventImpl();
    }

    public void TriggerDisplayFailedEvent()
    {
        if (!HasShown)
            return;

        Load();
        LogNotice("Ad Failed to display: ", ShowingAdInfo);
        TriggerDisplayFailedEventImpl();
    }

    public void TriggerImpressionEvent(LMAdInfo info)
    {
        if (info.AdUnitIdentifier != AdUnitId)
            return;

        // Set takes over the library's info, so the placement of the show request is put back for
        // the analytics and notices that follow.
        var placement = ShowingAdInfo.Placement;
        ShowingAdInfo.Set(info);
        ShowingAdInfo.Placement = placement;
        LogNotice("Ad Impression validated: ", ShowingAdInfo);
        LMMediationLtvTracker.SaveImpressionRevenue(info);
        LMMediationImpressionCounter.IncrementCount(adType);
        TriggerImpressionEventImpl();
    }

    public void TriggerClickedEvent()
    {
        if (!HasShown)
            return;

        LogNotice("Ad Clicked: ", ShowingAdInfo);
        TriggerClickedEventImpl();
    }

    /// <summary>Loads the next ad at once. The request is dropped without an answer.</summary>
    public void TriggerClosedEvent()
    {
        if (!HasShown)
            return;

        ForceLoad(this);
        isShowing = false;
        // Show refuses new requests while a callback is held, so it must go. Only one still
        // unanswered is lost here, such as that of a rewarded ad closed before its reward.
        CurrentCallback = null;
        LogNotice("Ad Closed: ", ShowingAdInfo);
        TriggerClosedEventImpl();
    }

    protected virtual void TriggerLoadedEventImpl()
    {
        SendAdEvent(AdAction.Loaded, LoadedAdInfo);
        Publish(notices => notices.Loaded?.Invoke(LoadedAdInfo));
    }

    protected virtual void TriggerLoadFailedEventImpl()
    {
        LMAnalytics.NewAdEvent(AdAction.FailedShow, AnalyticsType, "Max", LMMediationManager.FAILED_LOAD_PLACEMENT_NAME);
        Publish(notices => notices.FailedToLoad?.Invoke());
    }

    protected virtual void TriggerDisplayedEventImpl()
    {
        PublishDisplayed();
        // Being displayed settles the request here; the rewarded class overrides this method to
        // publish only, and answers when the reward comes.
        Answer(true);
    }

    protected virtual void TriggerDisplayFailedEventImpl()
    {
        Publish(AdAction.FailedShow, notices => notices.FailedToDisplay?.Invoke(ShowingAdInfo));
        Answer(false);
    }

    protected virtual void TriggerClosedEventImpl() => Publish(AdAction.Dismissed, notices => notices.Closed?.Invoke(ShowingAdInfo));

    protected virtual void TriggerClickedEventImpl() => Publish(AdAction.Clicked, notices => notices.Clicked?.Invoke(ShowingAdInfo));

    protected virtual void TriggerImpressionEventImpl() =>
        Publish(AdAction.Impression, notices => notices.Impression?.Invoke(AdUnitId, ShowingAdInfo));

    protected void PublishDisplayed() => Publish(AdAction.Show, notices => notices.Displayed?.Invoke(ShowingAdInfo));

    private protected void Publish(AdAction action, Action<FormatNotices> raise)
    {
        SendAdEvent(action, ShowingAdInfo);
        Publish(raise);
    }

    /// <summary>Tells the unit's own module, then the manager. A listener that throws costs nobody their answer.</summary>
    private void Publish(Action<FormatNotices> raise)
    {
        Journal.Guard(() => raise(MediationInstance.Callbacks.Of(adType)));
        Journal.Guard(() => raise(LMMediation.Callbacks.Of(adType)));
    }

    private void SendAdEvent(AdAction action, LMAdInfo ad) => LMAnalytics.NewAdEvent(action, AnalyticsType, ad.NetworkName, ad.Placement);

    private void LogNotice(string prefix, LMAdInfo ad) => MediationInstance.Log($"{prefix}{adType} ({ad.Placement}-{ad.AdUnitIdentifier})");
}
