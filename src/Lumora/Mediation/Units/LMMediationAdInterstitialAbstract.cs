namespace Lumora;

/// <summary>A full-screen ad, whose request succeeds when it is displayed.</summary>
public abstract class LMMediationAdInterstitialAbstract : LMMediationAdAbstract
{
    public sealed override LMAdType adType => LMAdType.Interstitial;

    protected sealed override AdType AnalyticsType => AdType.Interstitial;

    protected abstract void ShowAd(string placement);

    protected sealed override void ShowImpl() => ShowOrReport(() => ShowAd(ShowingAdInfo.Placement), "Error:UserQuitBeforeEndingAd");
}
