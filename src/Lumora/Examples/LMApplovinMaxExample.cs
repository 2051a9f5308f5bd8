namespace Lumora;

/// <summary>Buttons that show each kind of ad, and check the mediation.</summary>
public sealed class LMApplovinMaxExample : Behaviour
{
    public void ShowInterstitial() => LMMediation.ShowInterstitial("DebugInter");

    public void ShowRewarded() => LMMediation.ShowRewarded(null, "DebugRewarded");

    public void ShowBanner() => LMMediation.ShowBanner("DebugBanner");

    public void HideBanner() => LMMediation.HideBanner();

    public void ShowMaxDebugger() => Vendors.AdNetwork.ShowDebugger();

    public void ShowFullDiagnostic()
    {
        Journal.Info("************** Applovin Max ***************");
        LMDebug.Check(Vendors.AdNetwork.IsInitialized, "Max SDK Initialisation", "\n");
        LMDebug.Check(LMMediation.IsInterstitialReady, "Interstitials ", "\n");
        LMDebug.Check(LMMediation.IsRewardedReady, "Rewarded ", "\n");
        LMDebug.Check(LMMediation.IsBannerReady, "Banners ", "\n");
        Journal.Info(new string('*', 49));
    }
}
