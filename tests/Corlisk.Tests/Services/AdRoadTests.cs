/*
 * Requests ads through GameAdsManager and checks the answers, the end events and the overlay
 * against a local network whose fill, display and delay the tests can set. Start loads only the
 * services, so text on screen can come only from an ad; the watchdog test instead runs a whole
 * session and has a player win a level. Callbacks are gathered in lists, because their number and
 * order matter as much as their values.
 */
using Corlisk.Autoplay;
using Corlisk.Content;
using Halvorn;
using Lumora;

namespace Corlisk.Tests;

/// <summary>Ads on their whole road: manager, handler, mediation, stand-in network and overlay.</summary>
public sealed class AdRoadTests
{
    /// <summary>
    /// The cast fails at once if another network is in place, since the tests need its controls.
    /// </summary>
    private static LocalAdNetwork Network => (LocalAdNetwork)Vendors.AdNetwork;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_ad_is_ready_within_a_second_and_pays_once_unless_it_is_left(bool leaves) => Launch.Fresh(host =>
    {
        var (answers, ends) = (new List<string>(), new List<bool>());
        var ads = Start(host);
        GameAdsManager.OnRewardedEnd += ends.Add;
        Assert.True(ads.IsRewardedReady());

        ads.PlayRewarded((earned, _) => answers.Add($"first {earned}"), "Revive");
        // Asked for while the first ad is pending, this request must be refused at once, so its
        // answer comes before that of the first.
        ads.PlayRewarded((earned, _) => answers.Add($"second {earned}"), "Revive");
        // Stops shortly before the ad ends, while it can still be skipped; the half second further
        // down carries it past its end.
        host.Run(2.8f);
        Assert.Contains("SIMULATED AD", OnScreen.Texts);
        Assert.DoesNotContain("Revive", OnScreen.Texts);
        if (leaves)
            host.ClickOn("Skip ad");
        host.Run(0.5f);

        Assert.Equal(["second False", $"first {!leaves}"], answers);
        // A watched ad raises the event twice, true and then false, though its caller is answered
        // once. The refused request raises nothing.
        Assert.Equal(leaves ? [false] : [true, false], ends);
        Assert.Empty(OnScreen.Texts);
        Assert.Equal((true, false), (ads.IsRewardedReady(), ads.IsPlayingAds));
    });

    /// <summary>An ad runs on real time: the slow motion of a death or a panel's pause neither stretches nor holds it.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_full_screen_ad_lasts_its_real_seconds_whatever_the_time_scale(float scale) => Launch.Fresh(host =>
    {
        var answers = new List<string>();
        var ads = Start(host);
        // At scale 0 game time stands still, so an ad timed by it would never end and no answer
        // would come.
        Time.Scale = scale;

        ads.PlayRewarded((earned, _) => answers.Add($"rewarded {earned}"), "Revive");
        host.Run(LocalAdNetwork.AdSeconds + 0.5f);
        ads.PlayInterstitial(success => answers.Add($"interstitial {success}"), "Interstitial");
        host.Run(LocalAdNetwork.AdSeconds + 0.5f);

        Assert.Equal(["rewarded True", "interstitial True"], answers);
        Assert.Empty(OnScreen.Texts);
        Assert.False(ads.IsPlayingAds);
    });

    [Fact]
    public void The_ads_switch_is_kept_and_spares_rewarded_ads()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            var ads = Start(host);
            // The banner is turned on first, so that switching ads off has something to hide.
            ads.SetBannerEnabled(true);
            Assert.True(DebugAdsDisplay.Instance.BannerEnabled);
            ads.AdsEnabled = false;
            Assert.False(DebugAdsDisplay.Instance.BannerEnabled);
        }, data.Path);

        Launch.Fresh(host =>
        {
            var answers = new List<bool>();
            var ads = Start(host);
            // This launch never touches the switch, so the refusal can come only from the value
            // saved by the last one. The rewarded ad still plays and pays.
            ads.PlayInterstitial(answers.Add, "Interstitial");
            ads.PlayRewarded((earned, _) => answers.Add(earned), "Revive");
            host.Run(4);
            Assert.Equal([false, true], answers);
        }, data.Path);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Under_random_faults_and_double_clicks_each_request_gets_one_true_answer(int seed) => Launch.Fresh(host =>
    {
        var rng = new Rng(seed);
        var (requests, answers, successes, ends) = (0, new List<int>(), 0, 0);
        host.FrameTime = 0.1f;
        host.AllowErrors("scripted fault");
        var ads = Start(host);
        // Each question to the network throws one time in ten. Otherwise it says yes with a chance
        // of 0.7, which makes 63% yes, 27% no and 10% faults.
        Network.HasFill = Network.Displays = _ =>
            rng.Chance(0.1f) ? throw new InvalidOperationException("scripted fault") : rng.Chance(0.7f);
        // The interstitial event counts whenever it comes, the rewarded one only when earned, as a
        // rewarded ad also raises a false.
        GameAdsManager.OnInterstitialEnd += _ => ends++;
        GameAdsManager.OnRewardedEnd += earned => ends += earned ? 1 : 0;

        while (requests < 400)
        {
            Request();
            Network.Delay = rng.Range(0, 2f);
            // A frame is 0.1 seconds, so 31 to 33 frames fall close to the end of an ad, where a
            // new request is most awkward. The two zeros make requests with no frame between them
            // more frequent.
            host.Step(rng.Pick([0, 0, 1, 2, 10, 31, 32, 33, 50]));
            if (rng.Chance(0.2f))
                DebugAdsDisplay.Instance.rewardedExitButton!.Click();
        }

        // Lets the last ads finish. Answers may still make new requests here, so the count is read
        // only afterwards.
        host.Run(30);
        // Sorted, the answers must be exactly 0, 1, 2 and so on: a lost answer leaves a gap and a
        // double one a repeat.
        Assert.Equal(Enumerable.Range(0, requests), answers.Order());
        Assert.Equal(ends, successes);
        // Guards against a run in which nearly everything succeeded or failed, which would prove
        // little.
        Assert.InRange(successes, 30, requests - 30);
        Assert.False(ads.IsPlayingAds);

        void Request()
        {
            // The number is taken before the ad is asked for, because a refusal can answer inside
            // the call, and that answer may itself make a request.
            var number = requests++;
            if (rng.Chance(0.5f))
                ads.PlayInterstitial(success => OnAnswer(number, success), "Interstitial");
            else
                ads.PlayRewarded((success, _) => OnAnswer(number, success), "Revive");
        }

        void OnAnswer(int number, bool success)
        {
            answers.Add(number);
            successes += success ? 1 : 0;
            if (rng.Chance(0.2f))
                Request();
        }
    });

    [Fact]
    public void With_a_network_that_never_answers_the_sdk_completes_within_its_watchdog_and_the_game_is_played() => Launch.Fresh(host =>
    {
        var completions = new List<(bool Success, double At)>();
        // Set before the session starts, so that even the network's initialization never
        // completes.
        Network.Delay = float.PositiveInfinity;
        var session = Session.Start(host);
        LumoraSDK.Callbacks.OnInitialized += success => completions.Add((success, Session.Now));

        Assert.True(new FairPlayer(session).Win(1));
        // Exactly one completion is allowed, a failure between 5 and 5.5 seconds, and the level
        // has to be won in spite of it.
        var (success, at) = Assert.Single(completions);
        Assert.False(success);
        Assert.InRange(at, 5, 5.5);
        Assert.False(Network.IsInitialized || GameAdsManager.Instance.IsRewardedReady());
    });

    /// <summary>A poster is read as its ad is first drawn: one that is missing or broken ends the game there with its file.</summary>
    [Theory]
    [InlineData(null, "posters/tonic.svg: the file is missing")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\">\n  <circle r=\"4", "posters/tonic.svg:2: ")]
    public void A_poster_that_is_missing_or_broken_stops_the_game_with_its_file_when_its_ad_is_shown(string? planted, string told) =>
    Launch.Fresh(host =>
    {
        // A null text takes the file away. The broken one stops inside an element on its second
        // line, hence the ":2:" in the expected message.
        using var content = ContentCopy.Broken("posters/tonic.svg", null, planted);
        host.AllowErrors("posters/tonic.svg");
        var ads = Start(host);

        ads.PlayRewarded((_, _) => { }, "Revive");
        host.Run(0.5f);
        Assert.Contains("FIZZ TONIC", OnScreen.Texts);
        // The ad is already up with its text and the game still runs; only drawing the picture
        // reads the poster and raises the fault.
        host.Capture();

        Assert.StartsWith(told, App.Fault?.Message);
        Assert.True(App.IsQuitRequested);
    });

    private static GameAdsManager Start(HeadlessHost host)
    {
        Scenes.Load("Services", () => Services.Add(new GameAdsManager(), new GameNotifsManager()));
        // Gives the network its second to initialize and load, so callers get a manager that can
        // play at once.
        host.Run(1);
        return GameAdsManager.Instance;
    }
}
