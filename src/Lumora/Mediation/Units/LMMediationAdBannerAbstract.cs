/*
 * Shows a banner at once or, if it has not loaded yet, when the loaded notice arrives. LoadImpl
 * and ShowImpl subscribe ShowOnceLoaded to that notice, and it repeats the request. A show of a
 * loaded view or a hide ends the subscription.
 */
namespace Lumora;

/// <summary>A strip at the edge of the screen. One that is asked for before it has loaded appears when it has.</summary>
public abstract class LMMediationAdBannerAbstract : LMMediationAdViewAbstract
{
    public sealed override LMAdType adType => LMAdType.Banner;

    protected sealed override AdType AnalyticsType => AdType.Banner;

    protected abstract void LoadAd();

    protected sealed override void LoadImpl()
    {
        WaitForLoad(isShowRequested);
        LoadAd();
    }

    protected sealed override void ShowImpl()
    {
        if (IsViewShowing || IsViewAsked)
        {
            MediationInstance.Log(IsViewShowing ? "Banner is already showing !" : "Banner is already asked !");
            return;
        }

        IsViewAsked = true;
        IsViewShowing = IsViewLoaded;
        WaitForLoad(!IsViewLoaded);
        if (!IsViewLoaded)
            return;

        ShowAd();
        TriggerDisplayedEvent(ShowingAdInfo);
    }

    protected sealed override void HideImpl()
    {
        WaitForLoad(false);
        base.HideImpl();
    }

    private void WaitForLoad(bool waits)
    {
        // Removed first so that repeated calls hold one subscription at most; removing an absent
        // handler does nothing.
        LMMediation.Callbacks.OnBannerAdLoaded -= ShowOnceLoaded;
        if (!waits)
            return;

        MediationInstance.Log("Subscribe to banner loaded event");
        LMMediation.Callbacks.OnBannerAdLoaded += ShowOnceLoaded;
    }

    private void ShowOnceLoaded(LMAdInfo info)
    {
        // Both must be released before Show runs: a set IsViewAsked would make ShowImpl return
        // early, and a held callback would have the request refused as busy.
        IsViewAsked = false;
        Show(ShowingAdInfo.Placement, TakeCallback());
    }
}
