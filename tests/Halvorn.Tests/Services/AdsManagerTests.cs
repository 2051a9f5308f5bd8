/*
 * Checks how the ads manager answers requests that it cannot serve at once. StartWithBothAdsUsedUp
 * puts in a default handler whose loads take time and fail, then spends the ready ad of each kind.
 * Requests made after that have to wait for a load, and switching loadingAdsSuccess on lets later
 * loads succeed.
 */
using System.Runtime.CompilerServices;

namespace Halvorn.Tests;

public sealed class AdsManagerTests
{
    [Fact]
    public void Before_it_has_a_handler_it_refuses_and_hands_the_data_back() => Launch.Fresh(host =>
    {
        (bool, object?)? answer = null;
        new SceneObject().Add<GameAdsManager>().PlayRewarded((earned, data) => answer = (earned, data), "Revive", "data");

        // No frame has run, so the refusal must come within the call itself.
        Assert.Equal((false, "data"), answer);
        host.ExpectError("Unable to play rewarded ads [NotAvailable]");
    });

    [Fact]
    public void A_remembered_rewarded_ad_outlives_failed_loads_and_is_not_played_by_the_other_kind() => Launch.Fresh(host =>
    {
        var answers = new List<string>();
        var ads = StartWithBothAdsUsedUp();
        ads.PlayRewarded((earned, _) => answers.Add($"first {earned}"), "Revive");
        // One rewarded request is already waiting, so this one is refused at once and does not
        // replace it.
        ads.PlayRewarded((earned, _) => answers.Add($"second {earned}"), "Revive");
        ads.PlayInterstitial(shown => answers.Add($"interstitial {shown}"), "Interstitial");
        host.Run(5);
        Assert.Equal(["second False", "interstitial False"], answers);

        // The interstitial was already answered with a failure, so none may start when loads begin
        // to succeed.
        GameAdsManager.OnInterstitialStart += () => answers.Add("stray interstitial");
        DefaultAdsHandler.Handler.loadingAdsSuccess = true;
        host.Run(5);
        Assert.Equal(["second False", "interstitial False", "first True"], answers);
    });

    [Fact]
    public void A_remembered_interstitial_is_answered_and_dropped_when_its_load_fails() => Launch.Fresh(host =>
    {
        var answers = new List<bool>();
        var ads = StartWithBothAdsUsedUp();
        // The event and the request's own callback feed the same list, so a late showing or a
        // second answer would add an entry.
        GameAdsManager.OnInterstitialEnd += answers.Add;
        ads.PlayInterstitial(answers.Add, "Interstitial");
        host.Run(2.5f);
        DefaultAdsHandler.Handler.loadingAdsSuccess = true;
        host.Run(5);

        Assert.Equal([false], answers);
        Assert.True(ads.IsInterstitialReady());
    });

    private static GameAdsManager StartWithBothAdsUsedUp()
    {
        var ads = new SceneObject().Add<GameAdsManager>();

        // The manager's own choice is always the SDK's handler, which never needs a load remembered.
        ads.StopAllRoutines();
        (HandlerOf(ads) = new DefaultAdsHandler()).Create(ads);
        DefaultAdsHandler.Handler.loadingManagement = DefaultAdsHandler.AdsLoadingManagement.Duration;
        DefaultAdsHandler.Handler.loadingAdsSuccess = false;
        // Uses up the ads that are ready, with no callback; the loads that follow fail because of
        // the flag set above.
        ads.PlayInterstitial(null, "");
        ads.PlayRewarded(null, "");
        return ads;
    }

    /// <summary>
    /// The private field is bound by its name as text, so renaming it breaks this at run time and
    /// not when compiling. The returned reference is what lets a handler be assigned.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "adsHandler")]
    private static extern ref GameAdsManager.AdsHandler HandlerOf(GameAdsManager manager);
}
