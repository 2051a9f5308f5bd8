/*
 * Keeps a set of ids for each of three platforms and picks the one to use through CurrentPlatform.
 * LMAmazonWithMax reads the picked values: with an empty AppID it returns before starting the
 * bidding library.
 */
namespace Lumora;

/// <summary>The header-bidding library's app id and slots. A format without a slot loads without a bid.</summary>
public sealed class LMAmazonSettings : LMModuleSettingsAbstract<LMAmazonSettings>
{
    public string iosAppID = "";
    public string iosBannerSlotId = "";
    public string iosInterSlotId = "";
    public string iosInterVideoSlotId = "";
    public string iosRewardedVideoSlotId = "";
    public string iosMrecSlotId = "";

    public string androidAppID = "";
    public string androidBannerSlotId = "";
    public string androidInterSlotId = "";
    public string androidInterVideoSlotId = "";
    public string androidRewardedVideoSlotId = "";
    public string androidMrecSlotId = "";

    public string fireOSAppID = "";
    public string fireOSBannerSlotId = "";
    public string fireOSInterSlotId = "";
    public string fireOSInterVideoSlotId = "";
    public string fireOSRewardedVideoSlotId = "";
    public string fireOSMrecSlotId = "";

    /// <summary>
    /// These switches have no variants by platform; all three are passed on when the bidding
    /// library is initialized.
    /// </summary>
    public bool enableTesting;
    public bool enableLogging;
    public bool useGeoLocation;

    /// <summary>
    /// Pick takes Android, Fire OS, then iOS, not the order of the fields above; all are strings,
    /// so a swap would still compile.
    /// </summary>
    public string AppID => CurrentPlatform.Pick(androidAppID, fireOSAppID, iosAppID);

    public string BannerSlotId => CurrentPlatform.Pick(androidBannerSlotId, fireOSBannerSlotId, iosBannerSlotId);

    public string InterSlotId => CurrentPlatform.Pick(androidInterSlotId, fireOSInterSlotId, iosInterSlotId);

    /// <summary>
    /// Wins over InterSlotId: when it is not empty, the interstitial bid is a 320 by 480 video
    /// request.
    /// </summary>
    public string InterVideoSlotId => CurrentPlatform.Pick(androidInterVideoSlotId, fireOSInterVideoSlotId, iosInterVideoSlotId);

    public string RewardedVideoSlotId =>
        CurrentPlatform.Pick(androidRewardedVideoSlotId, fireOSRewardedVideoSlotId, iosRewardedVideoSlotId);

    public string MrecSlotId => CurrentPlatform.Pick(androidMrecSlotId, fireOSMrecSlotId, iosMrecSlotId);
}
