/*
 * Maps the MREC format onto the ad network's view calls. LoadImpl creates the view on every load
 * the base class permits, retries after a failure included, while UpdateAutoRefresh goes through
 * LMMax.Refresh.
 */
namespace Lumora;

/// <summary>An MREC unit of the ad network.</summary>
public sealed class LMMediationMaxMrecAd : LMMediationAdMrecAbstract
{
    protected override ILMMediationModule MediationInstance => LMMax.Instance;

    public override void InitializeCallbacks() => LMMax.Instance.Listen(this);

    public override void UpdateAutoRefresh() => LMMax.Refresh(this);

    protected override void LoadImpl() => Vendors.AdNetwork.CreateView(adType, AdUnitId);

    protected override void ShowAd() => Vendors.AdNetwork.Show(adType, AdUnitId, ShowingAdInfo.Placement);

    protected override void HideAd() => Vendors.AdNetwork.Hide(adType, AdUnitId);
}
