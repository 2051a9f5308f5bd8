/*
 * Binds the mediation manager's show and hide requests to this module by filling in the ad format
 * and passing the rest to ShowAd or HideAds. ListenToRequests attaches the methods when the module
 * sets up its callbacks, and IgnoreRequests detaches them when its initialization is cleared. A
 * null unit id makes ShowAd ask DefaultUnit for the id; a given id is tried first, then any ready
 * unit of the format.
 */
namespace Lumora;

// The manager's requests, two for each format: for its default unit, and for a unit by id.
public abstract partial class LMMediationAbstract<TModule, TSettings>
{
    public void ShowInterstitialAd(Action<bool>? callback, string placement) => ShowAd(LMAdType.Interstitial, null, placement, callback);

    public void ShowInterstitialAd(Action<bool>? callback, string placement, string unitId) =>
        ShowAd(LMAdType.Interstitial, unitId, placement, callback);

    public void ShowRewardedAd(Action<bool>? callback, string placement) => ShowAd(LMAdType.Rewarded, null, placement, callback);

    public void ShowRewardedAd(Action<bool>? callback, string placement, string unitId) =>
        ShowAd(LMAdType.Rewarded, unitId, placement, callback);

    public void ShowAppOpen(Action<bool>? callback, string placement) => ShowAd(LMAdType.AppOpen, null, placement, callback);

    public void ShowAppOpen(Action<bool>? callback, string placement, string unitId) =>
        ShowAd(LMAdType.AppOpen, unitId, placement, callback);

    public void ShowMrecAd(Action<bool>? callback, string placement) => ShowAd(LMAdType.MREC, null, placement, callback);

    public void ShowMrecAd(Action<bool>? callback, string placement, string unitId) =>
        ShowAd(LMAdType.MREC, unitId, placement, callback);

    /// <summary>
    /// Passes no callback, because the banner events carry none: when ShowAd finds no unit, the
    /// caller is not told.
    /// </summary>
    public void ShowBannerAd(string placement) => ShowAd(LMAdType.Banner, null, placement, null);

    public void ShowBannerAd(string placement, string unitId) => ShowAd(LMAdType.Banner, unitId, placement, null);

    /// <summary>
    /// Hides all banner units of this module, not just the default one, since ShowAd may have
    /// chosen another unit than the requested one.
    /// </summary>
    public void HideBannerAd() => HideAds(LMAdType.Banner);

    public void HideMrecAd() => HideAds(LMAdType.MREC);

    private void ListenToRequests(LMMediationCallbacks requests)
    {
        // ShowInterstitialAd is overloaded, and the event's delegate type picks the overload:
        // ShowRequest takes two arguments, ShowUnitRequest three.
        requests.ShowInterstitial += ShowInterstitialAd;
        requests.ShowSpecificInterstitial += ShowInterstitialAd;
        requests.ShowRewarded += ShowRewardedAd;
        requests.ShowSpecificRewarded += ShowRewardedAd;
        requests.ShowAppOpen += ShowAppOpen;
        requests.ShowSpecificAppOpen += ShowAppOpen;
        requests.ShowMrec += ShowMrecAd;
        requests.ShowSpecificMrec += ShowMrecAd;
        requests.ShowBanner += ShowBannerAd;
        requests.ShowSpecificBanner += ShowBannerAd;
        requests.HideBanner += HideBannerAd;
        requests.HideMrec += HideMrecAd;
    }

    private void IgnoreRequests(LMMediationCallbacks requests)
    {
        // Must mirror ListenToRequests: a line left out here would keep this module answering that
        // request after its initialization is cleared.
        requests.ShowInterstitial -= ShowInterstitialAd;
        requests.ShowSpecificInterstitial -= ShowInterstitialAd;
        requests.ShowRewarded -= ShowRewardedAd;
        requests.ShowSpecificRewarded -= ShowRewardedAd;
        requests.ShowAppOpen -= ShowAppOpen;
        requests.ShowSpecificAppOpen -= ShowAppOpen;
        requests.ShowMrec -= ShowMrecAd;
        requests.ShowSpecificMrec -= ShowMrecAd;
        requests.ShowBanner -= ShowBannerAd;
        requests.ShowSpecificBanner -= ShowBannerAd;
        requests.HideBanner -= HideBannerAd;
        requests.HideMrec -= HideMrecAd;
    }
}
