/*
 * Carries the rewarded format's requests to the ad network. ShowAd only starts the ad; the base
 * class answers with success when the reward notice arrives, not when ShowAd returns.
 */
namespace Lumora;

/// <summary>A rewarded unit of the ad network.</summary>
public sealed class LMMediationMaxRewardedAd : LMMediationAdRewardedAbstract
{
    protected override ILMMediationModule MediationInstance => LMMax.Instance;

    public override void InitializeCallbacks() => LMMax.Instance.Listen(this);

    public override bool IsReady() => Vendors.AdNetwork.IsReady(AdUnitId);

    protected override void LoadImpl() => Vendors.AdNetwork.Load(adType, AdUnitId);

    protected override void ShowAd() => Vendors.AdNetwork.Show(adType, AdUnitId, ShowingAdInfo.Placement);
}
