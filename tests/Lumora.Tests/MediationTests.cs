/*
 * Checks loading, retrying, showing and bidding for the ad formats. The tests steer the local
 * network through HasFill, which is asked at each load, and Displays, which decides whether a show
 * succeeds; then they request ads through LMMediation and compare answers, impression counts or
 * load times. Frames have to run between a request and its check, since loads and shows finish
 * over several frames. Bidding is replaced, or left out of the scene, before the modules start.
 */
namespace Lumora.Tests;

public sealed class MediationTests
{
    [Fact]
    public void Every_format_loads_after_its_bid_and_shows() => Launch.Fresh(host =>
    {
        var answers = new List<bool>();
        Sdk.Start(host, ("AppOpenFrequency", 1), ("AppOpenCoolDown", 0));
        LMMediation.ShowBanner();
        LMMediation.ShowMrec("menu", answers.Add);
        LMMediation.ShowInterstitial("end", answers.Add);
        host.Step(5);
        LMMediation.ShowRewardedWithId("unknown", answers.Add);
        host.Step(5);
        LeaveFor(host, 1);

        // Three answers for five formats: the banner call takes no callback, and the app-open ad
        // is triggered by coming back from the background. The unknown rewarded id falls back to a
        // ready unit, so it too answers true.
        Assert.Equal([true, true, true], answers);
        Assert.All(Enum.GetValues<LMAdType>().Take(5), format => Assert.Equal(1, LMMediationImpressionCounter.GetTotalCount(format)));
        // Even a lost bid is passed on to the network, as an error parameter of the unit.
        Assert.Equal("no bid", Sdk.Network.ExtraParameters[("rewarded", "amazon_ad_error")]);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Failed_loads_retry_after_doubling_waits_and_a_success_resets_them(bool throws) => Launch.Fresh(host =>
    {
        var loads = new List<int>();
        Sdk.Network.HasFill = unit =>
        {
            if (unit != "rewarded")
                return true;

            loads.Add((int)MathF.Round(Time.Elapsed));
            // The first three loads fail and the fourth succeeds; later ones fail again, which
            // makes the reset wait visible.
            return loads.Count == 4 || (throws ? throw new InvalidOperationException() : false);
        };
        Sdk.Start(host, ("HighValueAds", false));
        host.Run(20);
        LMMediation.ShowRewarded(null);
        host.Run(3);

        // The waits are 2, 4 and 8 seconds, so the loads fall at 0, 2, 6 and 14. Showing the ad at
        // 20 starts a new load, and its retry comes at 22, after 2 seconds again and not 16.
        Assert.Equal([0, 2, 6, 14, 20, 22], loads);
    });

    [Fact]
    public void A_request_that_is_refused_fails_or_throws_is_answered_once_with_false() => Launch.Fresh(host =>
    {
        var answers = new List<bool>();
        Sdk.Network.HasFill = unit => !unit.StartsWith("rewarded");
        Sdk.Start(host);

        LMMediation.ShowRewarded(answers.Add, "Revive");
        LMMediation.ShowAppOpen("no conditions", answers.Add);
        Sdk.Network.Displays = _ => false;
        LMMediation.ShowInterstitial("fails", answers.Add);
        // These frames run before Displays is replaced, so the first interstitial meets the
        // network that returns false and the second the one that throws.
        host.Step(5);
        Sdk.Network.Displays = _ => throw new InvalidOperationException("broken");
        LMMediation.ShowInterstitial("throws", answers.Add);
        host.Step(5);

        Assert.Equal([false, false, false, false], answers);
        host.ExpectError("An exception was raised while Showing Interstitial Ad :broken");
        Assert.Contains("DesignEvent_RewardedNoAdRevive_NoAdReady", Sdk.RecordedNames("events"));
    });

    [Fact]
    public void A_banner_hidden_during_its_retries_stays_hidden() => Launch.Fresh(host =>
    {
        // The banner gets no fill until 10 seconds have passed. It is hidden at about 7, so the
        // load that succeeds afterwards must make it ready without showing it.
        Sdk.Network.HasFill = unit => unit != "banner" || Time.Elapsed > 10;
        Sdk.Start(host);
        LMMediation.ShowBanner();
        host.Run(7);
        LMMediation.HideBanner();
        host.Run(30);

        Assert.True(LMMediation.IsBannerReady);
        Assert.Equal(0, LMMediationImpressionCounter.GetTotalCount(LMAdType.Banner));
    });

    /// <summary>The time away is real time, which a clock set back meanwhile does not shorten.</summary>
    [Theory]
    [InlineData(0, 20, 0, "0000")]
    [InlineData(3, 20, 0, "1112")]
    [InlineData(1, 20, 0, "1234")]
    [InlineData(1, 2, 0, "1111")]
    [InlineData(1, 20, -1, "1234")]
    [InlineData(1, 20, -24, "1234")]
    public void App_open_ads_follow_their_frequency_and_cool_down(int frequency, int secondsAway, int hoursMoved, string totals) =>
        Launch.Fresh(host =>
        {
            Sdk.Start(host, ("AppOpenFrequency", frequency));
            // Each digit is the number of ads shown after one return. A frequency of 3 shows on
            // the first return and again on the fourth (1112), and 1 shows each time. With only 2
            // seconds away the cool down blocks all but the first.
            Assert.Equal(totals, string.Concat(Enumerable.Range(0, 4).Select(_ => LeaveFor(host, secondsAway, hoursMoved))));
        });

    [Fact]
    public void A_request_by_id_shows_that_unit_or_else_a_ready_one_of_its_format() => Launch.Fresh(host =>
    {
        var shown = new List<string>();
        Sdk.Start(host);
        LMMediation.Callbacks.AddImpressionListener((unit, ad) => shown.Add($"{unit} at {ad.Placement}"), Enum.GetValues<LMAdType>());
        Action[] requests =
        [
            () => LMMediation.ShowInterstitialWithId("interstitial-high-value", "a"),
            () => LMMediation.ShowRewardedWithId("unknown", null, "b"),
            () => LMMediation.ShowBannerWithId("banner", "c"),
            () => LMMediation.ShowMrecWithId("mrec", "d"),
        ];
        foreach (var request in requests)
        {
            request();
            host.Step(5);
        }

        Assert.Equal(["interstitial-high-value at a", "rewarded at b", "banner at c", "mrec at d"], shown);
    });

    [Fact]
    public void A_won_bid_reaches_the_network_before_its_unit_loads() => Launch.Fresh(host =>
    {
        var bidAtLoad = new Dictionary<string, object?>();
        App.Host.Provide<IBiddingService>(new WinningBids());
        // TryAdd keeps the parameter as it stood at the first load of a unit, and its result is
        // the fill: true the first time, false for later loads. A bid that came too late would be
        // kept as null.
        Sdk.Network.HasFill = unit => bidAtLoad.TryAdd(unit, Sdk.Network.ExtraParameters.GetValueOrDefault((unit, "amazon_ad_response")));
        Sdk.Start(host);

        Assert.All(["banner", "interstitial", "rewarded", "mrec"], unit => Assert.Equal(unit + "-slot", bidAtLoad[unit]));
    });

    [Fact]
    public void Without_header_bidding_in_the_scene_none_is_made_and_the_network_loads_its_own_units() => Launch.Fresh(host =>
    {
        App.Host.Provide<IBiddingService>(new WinningBids());
        // This scene is built from a core alone, so the winning service is there but nothing asks
        // it; the empty parameters prove that.
        Scenes.Load("Boot", () => LumoraTree.Build(new LMCore()));
        host.AwaitOutside(() => Sdk.IsComplete);
        host.Step(5);

        Assert.True(LMMediation.IsRewardedReady && LMMediation.IsInterstitialReady);
        Assert.Empty(Scenes.FindAll<LMAmazonWithMax>());
        Assert.Empty(Sdk.Network.ExtraParameters);
    });

    [Fact]
    public void A_repeated_unit_id_fails_the_module() => Launch.Fresh(host =>
    {
        // The spaces around the id do not make it a different one: it still clashes with the
        // banner unit. The module fails, while the tree completes.
        LMApplovinMaxSettings.settings!.AdditionalUnitIds.Add(new() { unitId = " banner ", platform = LMPlatform.Android });
        Sdk.Wake();
        host.Step(10);

        host.ExpectError("during init flow");
        Assert.False(LMMax.Instance.IsInitialized);
        Assert.True(Sdk.IsComplete);
    });

    /// <summary>Goes to the background and comes back; gives the number of app-open ads so far.</summary>
    private static int LeaveFor(HeadlessHost host, int seconds, int hoursMoved = 0)
    {
        App.SetPaused(true);
        host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // The wall clock is moved while the game is still paused, after the time away has passed,
        // so a duration taken from clock readings would be wrong by hoursMoved.
        host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(hoursMoved));
        App.SetPaused(false);
        host.Step(5);
        return LMMediationImpressionCounter.GetTotalCount(LMAdType.AppOpen);
    }

    private sealed class WinningBids : IBiddingService
    {
        private readonly LocalBidding local = new();

        public bool IsInitialized => true;

        public void Initialize(string appId, string mediationName, bool useGeoLocation, bool testing, bool logging) { }

        /// <summary>
        /// Turns the local service's failure into a win that carries the slot id, and keeps the
        /// moment at which the local service answers.
        /// </summary>
        public IDisposable Request(BidRequest request, Action<object> onBid, Action<object> onError) =>
            local.Request(request, onBid, onError: _ => onBid(request.SlotId));
    }
}
