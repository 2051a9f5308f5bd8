/*
 * Connects the app-open format to the ad network's calls, all keyed by AdUnitId. The base class
 * decides when to load, and calls ShowAd only once the app-open conditions match.
 */
namespace Lumora;

/// <summary>An app-open unit of the ad network.</summary>
public sealed class LMMediationMaxAppOpenAd : LMMediationAdAppOpenAbstract
{
    protected override ILMMediationModule MediationInstance => LMMax.Instance;

    public override bool IsReady() => !LumoraSDK.IsNoAd(adType) && Vendors.AdNetwork.IsReady(AdUnitId);

    protected override void InitializeCallbacksImpl() => LMMax.Instance.Listen(this);

    protected override void LoadImpl() => Vendors.AdNetwork.Load(adType, AdUnitId);

    protected override void ShowAd() => Vendors.AdNetwork.Show(adType, AdUnitId);
}
