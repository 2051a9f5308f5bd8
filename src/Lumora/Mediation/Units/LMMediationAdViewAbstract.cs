/*
 * Keeps the loaded, asked and showing state that banners and MRECs share. Hiding leaves
 * IsViewLoaded as it is, so a loaded view can be shown again without another load.
 */
namespace Lumora;

/// <summary>An ad in a part of the screen, which stays loaded and shows until it is hidden.</summary>
public abstract class LMMediationAdViewAbstract : LMMediationAdAbstract
{
    protected bool IsViewLoaded { get; set; }

    protected bool IsViewAsked { get; set; }

    protected bool IsViewShowing { get; set; }

    public sealed override bool IsReady() => !LumoraSDK.IsNoAd(adType) && IsViewLoaded;

    protected abstract void ShowAd();

    protected abstract void HideAd();

    protected override void HideImpl()
    {
        // Closing drops the callback unanswered, so the Answer(false) below reaches only a request
        // whose view was not showing yet.
        if (IsViewShowing)
            TriggerClosedEvent();
        HideAd();
        IsViewAsked = IsViewShowing = false;
        Answer(false);
    }

    protected override void TriggerLoadedEventImpl()
    {
        // Set before the notice goes out, because a waiting banner calls Show from inside it and
        // needs IsReady to hold.
        IsViewLoaded = true;
        base.TriggerLoadedEventImpl();
    }

    protected sealed override void TriggerLoadFailedEventImpl()
    {
        IsViewLoaded = false;
        base.TriggerLoadFailedEventImpl();
    }
}
