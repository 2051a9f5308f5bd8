/*
 * Shows a rectangle view without waiting for it to load. A request accepted during loading goes to
 * the library straight away, but leaves IsViewShowing false and raises no displayed notice here.
 * Further shows are answered false until a hide clears IsViewAsked.
 */
namespace Lumora;

/// <summary>A rectangle in the middle of the screen.</summary>
public abstract class LMMediationAdMrecAbstract : LMMediationAdViewAbstract
{
    public sealed override LMAdType adType => LMAdType.MREC;

    protected sealed override AdType AnalyticsType => AdType.MREC;

    public abstract void UpdateAutoRefresh();

    protected sealed override void ShowImpl()
    {
        if (IsViewShowing || IsViewAsked)
        {
            Answer(false);
            return;
        }

        ShowAd();
        IsViewAsked = true;
        IsViewShowing = IsViewLoaded;
        if (IsViewLoaded)
            TriggerDisplayedEvent(ShowingAdInfo);
    }

    protected sealed override void TriggerLoadedEventImpl()
    {
        MediationInstance.Log("Mrec Ad Loaded");
        base.TriggerLoadedEventImpl();
    }

    protected sealed override void TriggerDisplayFailedEventImpl()
    {
        // Makes IsReady false, so the next show request is refused and can start a load instead.
        IsViewLoaded = false;
        base.TriggerDisplayFailedEventImpl();
    }
}
