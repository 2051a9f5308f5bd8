/*
 * Stores one unit id for each format and platform, and lets the Default… properties choose the one
 * for the running platform. LMMax reads these when it starts, creates the default units from them,
 * and then adds the matching entries of AdditionalUnitIds.
 */
namespace Lumora;

/// <summary>The mediation library's key and unit ids. A format without an id has no unit.</summary>
public sealed class LMApplovinMaxSettings : LMModuleSettingsAbstract<LMApplovinMaxSettings>
{
    public string sdkKey = "";

    public string iOSInterstitialAdUnitId = "";
    public string iOSRewardedAdUnitId = "";
    public string iOSBannerAdUnitId = "";
    public string iOSAppOpenAdUnitId = "";
    public string iOSMrecAdUnitId = "";

    public string androidInterstitialAdUnitId = "";
    public string androidRewardedAdUnitId = "";
    public string androidBannerAdUnitId = "";
    public string androidAppOpenAdUnitId = "";
    public string androidMrecAdUnitId = "";

    public string amazonInterstitialAdUnitId = "";
    public string amazonRewardedAdUnitId = "";
    public string amazonBannerAdUnitId = "";
    public string amazonAppOpenAdUnitId = "";
    public string amazonMrecAdUnitId = "";

    public Color BannerBackgroundColor = Color.Clear;
    /// <summary>
    /// RunningPlatform knows only iOS and Android, so entries marked Android also apply on Amazon
    /// devices. An id may not repeat another one or a default id.
    /// </summary>
    public List<LMAdUnit> AdditionalUnitIds = [];

    /// <summary>
    /// Pick takes Android, Amazon, iOS in this order; as all three are strings, a swap would
    /// compile unnoticed.
    /// </summary>
    public string DefaultInterstitialId =>
        CurrentPlatform.Pick(androidInterstitialAdUnitId, amazonInterstitialAdUnitId, iOSInterstitialAdUnitId);

    public string DefaultRewardedId => CurrentPlatform.Pick(androidRewardedAdUnitId, amazonRewardedAdUnitId, iOSRewardedAdUnitId);

    public string DefaultBannerId => CurrentPlatform.Pick(androidBannerAdUnitId, amazonBannerAdUnitId, iOSBannerAdUnitId);

    public string DefaultAppOpenId => CurrentPlatform.Pick(androidAppOpenAdUnitId, amazonAppOpenAdUnitId, iOSAppOpenAdUnitId);

    public string DefaultMrecId => CurrentPlatform.Pick(androidMrecAdUnitId, amazonMrecAdUnitId, iOSMrecAdUnitId);
}
