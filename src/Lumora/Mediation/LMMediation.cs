/*
 * Gives static access to the ad mediation and keeps no state of its own. Each show method packs
 * its format, placement, callback and unit id into an AdRequest for the manager's Show; readiness
 * and hiding are passed on by format alone. The methods ending in WithId name a unit, while the
 * others leave it null.
 */
namespace Lumora.Mediation;

/// <summary>The face of the ad mediation. A show's callback hears at most once: true at the display or the reward, else false.</summary>
public static class LMMediation
{
    /// <summary>
    /// A constant, because default parameter values must be; callers compile it in, so they need a
    /// rebuild if it changes.
    /// </summary>
    private const string Default = LMMediationManager.DEFAULT_PLACEMENT_NAME;

    public static LMMediationCallbacks Callbacks => Manager.Callbacks;

    /// <summary>
    /// Asks by format only, so it takes no account of the unit id that a caller means to pass to
    /// ShowInterstitialWithId.
    /// </summary>
    public static bool IsInterstitialReady => Manager.IsAdReady(LMAdType.Interstitial);

    public static bool IsRewardedReady => Manager.IsAdReady(LMAdType.Rewarded);

    public static bool IsBannerReady => Manager.IsAdReady(LMAdType.Banner);

    public static bool IsMrecReady => Manager.IsAdReady(LMAdType.MREC);

    public static bool IsAppOpenReady => Manager.IsAdReady(LMAdType.AppOpen);

    /// <inheritdoc cref="LMMediationManager.TimeSinceLastInterstitial"/>
    public static float TimeSinceLastInterstitial => Manager.TimeSinceLastInterstitial;

    /// <summary>
    /// Looked up at each use, so no reference to an earlier instance is kept here.
    /// </summary>
    private static LMMediationManager Manager => LMMediationManager.Instance;

    public static void ShowInterstitial(string placement = Default, Action<bool>? displayCallback = null) =>
        Manager.Show(new(LMAdType.Interstitial, placement, displayCallback));

    public static void ShowInterstitialWithId(string unitId, string placement = Default, Action<bool>? displayCallback = null) =>
        Manager.Show(new(LMAdType.Interstitial, placement, displayCallback, unitId));

    /// <summary>An ad closed before its reward answers nothing: listen to <see cref="LMMediationCallbacks.OnRewardedAdClosed"/>.</summary>
    public static void ShowRewarded(Action<bool>? rewardedCallback, string placement = Default) =>
        Manager.Show(new(LMAdType.Rewarded, placement, rewardedCallback));

    /// <summary>
    /// The callback comes before the placement and has no default, unlike in the other formats, so
    /// a caller that wants no answer must pass null.
    /// </summary>
    public static void ShowRewardedWithId(string unitId, Action<bool>? rewardedCallback, string placement = Default) =>
        Manager.Show(new(LMAdType.Rewarded, placement, rewardedCallback, unitId));

    public static void ShowAppOpen(string placement = Default, Action<bool>? displayCallback = null) =>
        Manager.Show(new(LMAdType.AppOpen, placement, displayCallback));

    public static void ShowAppOpenWithId(string unitId, string placement = Default, Action<bool>? displayCallback = null) =>
        Manager.Show(new(LMAdType.AppOpen, placement, displayCallback, unitId));

    public static void ShowMrec(string placement = Default, Action<bool>? displayCallback = null) =>
        Manager.Show(new(LMAdType.MREC, placement, displayCallback));

    public static void ShowMrecWithId(string unitId, string placement = Default, Action<bool>? displayCallback = null) =>
        Manager.Show(new(LMAdType.MREC, placement, displayCallback, unitId));

    /// <summary>
    /// Takes no unit id, even after ShowMrecWithId: the manager is told only the format.
    /// </summary>
    public static void HideMrec() => Manager.Hide(LMAdType.MREC);

    /// <summary>
    /// Banners offer no callback, so the request carries null and the call itself gives the caller
    /// no answer.
    /// </summary>
    public static void ShowBanner(string placement = Default) => Manager.Show(new(LMAdType.Banner, placement));

    /// <summary>
    /// The unit id is passed by name to skip the callback, which comes before it in AdRequest.
    /// </summary>
    public static void ShowBannerWithId(string unitId, string placement = Default) =>
        Manager.Show(new(LMAdType.Banner, placement, UnitId: unitId));

    public static void HideBanner() => Manager.Hide(LMAdType.Banner);

    public static void AddAppOpenCondition(Func<bool> condition) => Manager.AddAppOpenCondition(condition);
}
