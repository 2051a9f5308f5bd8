namespace Halvorn.Tests;

public class AdsManagerTests
{
    [Fact]
    public void BeforeItHasAHandlerItRefusesAndHandsTheDataBack() => Launch.Fresh(host =>
    {
        (bool, object?)? answer = null;
        new SceneObject().Add<GameAdsManager>().PlayRewarded((earned, data) => answer = (earned, data), "Revive", "data");

        Assert.Equal((false, "data"), answer);
        host.ExpectError("Unable to play rewarded ads [NotAvailable]");
    });

    [Fact]
    public void ARememberedRewardedAdOutlivesFailedLoadsAndIsNotPlayedByTheOtherKind() => Launch.Fresh(host =>
    {
        var answers = new List<string>();
        var ads = StartWithBothAdsUsedUp(host);
        ads.PlayRewarded((earned, _) => answers.Add($"first {earned}"), "Revive");
        ads.PlayRewarded((earned, _) => answers.Add($"second {earned}"), "Revive");
        ads.PlayInterstitial(shown => answers.Add($"interstitial {shown}"), "Interstitial");
        host.Run(5);
        Assert.Equal(["second False", "interstitial False"], answers);

        GameAdsManager.OnInterstitialStart += () => answers.Add("stray interstitial");
        DefaultAdsHandler.Handler.loadingAdsSuccess = true;
        host.Run(5);
        Assert.Equal(["second False", "interstitial False", "first True"], answers);
    });

    [Fact]
    public void ARememberedInterstitialIsAnsweredAndDroppedWhenItsLoadFails() => Launch.Fresh(host =>
    {
        var answers = new List<bool>();
        var ads = StartWithBothAdsUsedUp(host);
        GameAdsManager.OnInterstitialEnd += answers.Add;
        ads.PlayInterstitial(answers.Add, "Interstitial");
        host.Run(2.5f);
        DefaultAdsHandler.Handler.loadingAdsSuccess = true;
        host.Run(5);

        Assert.Equal([false], answers);
        Assert.True(ads.IsInterstitialReady());
    });

    private static GameAdsManager StartWithBothAdsUsedUp(HeadlessHost host)
    {
        var ads = new SceneObject().Add<GameAdsManager>();
        host.Step(2);
        DefaultAdsHandler.Handler.loadingManagement = DefaultAdsHandler.AdsLoadingManagement.Duration;
        DefaultAdsHandler.Handler.loadingAdsSuccess = false;
        ads.PlayInterstitial(null, "");
        ads.PlayRewarded(null, "");
        return ads;
    }

    /// <summary>Outranks the SDK's handler in this program, so that the simulation serves.</summary>
    public sealed class PreferredSimulation : DefaultAdsHandler
    {
        public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Device;
    }
}
