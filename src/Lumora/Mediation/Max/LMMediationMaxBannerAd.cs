/*
 * Supplies the library calls behind the banner format. The base class calls LoadAd for each load
 * it permits, and ShowAd only once the view has loaded.
 */
namespace Lumora;

/// <summary>A banner unit of the ad network.</summary>
public sealed class LMMediationMaxBannerAd : LMMediationAdBannerAbstract
{
    private bool isCreated;

    protected override ILMMediationModule MediationInstance => LMMax.Instance;

    public override void InitializeCallbacks() => LMMax.Instance.Listen(this);

    protected override void LoadAd()
    {
        if (isCreated)
            LMMax.Refresh(this);
        else
            Vendors.AdNetwork.CreateView(adType, AdUnitId, LMMax.Instance.Settings.BannerBackgroundColor);
        // Set only after CreateView returns, so a throw there leaves the next load to create the
        // view again.
        isCreated = true;
    }

    protected override void ShowAd() => Vendors.AdNetwork.Show(adType, AdUnitId, ShowingAdInfo.Placement);

    protected override void HideAd() => Vendors.AdNetwork.Hide(adType, AdUnitId);
}
