/*
 * Passes interstitial loads, shows and ready checks to the ad network by AdUnitId. IsReady does
 * not ask whether ads were removed, because the base class's Load and Show refuse that case first.
 */
namespace Lumora;

/// <summary>An interstitial unit of the ad network.</summary>
public sealed class LMMediationMaxInterstitialAd : LMMediationAdInterstitialAbstract
{
    protected override ILMMediationModule MediationInstance => LMMax.Instance;

    public override void InitializeCallbacks() => LMMax.Instance.Listen(this);

    public override bool IsReady() => Vendors.AdNetwork.IsReady(AdUnitId);

    protected override void LoadImpl() => Vendors.AdNetwork.Load(adType, AdUnitId);

    protected override void ShowAd(string placement) => Vendors.AdNetwork.Show(adType, AdUnitId, placement);
}
