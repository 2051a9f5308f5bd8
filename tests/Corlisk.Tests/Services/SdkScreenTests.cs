/*
 * Drives the SDK's consent, debug, no-internet and update screens in a headless launch by clicking
 * controls by name, then checks the screen, the consent state or the stored preferences. Wake
 * loads the services scene and overrides remote config but does not step the host, so a test has
 * to run or click afterwards for anything to appear. Requests go through App.Host.HttpHandler,
 * which GoOnline replaces with one that succeeds. Replies arrive outside the host's steps, which
 * is why tests await them with AwaitOutside.
 */
using System.Net;
using Corlisk.Content;
using Halvorn;
using Lumora;

namespace Corlisk.Tests;

public sealed class SdkScreenTests
{
    /// <summary>
    /// The clicks show how the switches start. With display 0 or 9 they are on, so one click on
    /// "Tailored ads" refuses it. With display 2 they are off, and CONFIRM stays out of reach until
    /// the last of the three is on.
    /// </summary>
    [Theory]
    [InlineData(0, "I AGREE", true, true)]
    [InlineData(0, "SETTINGS,Tailored ads,CONFIRM", false, true)]
    [InlineData(1, "Analytics,CONFIRM", true, false)]
    [InlineData(2, "SETTINGS,Age,Analytics,!CONFIRM,Tailored ads,CONFIRM", true, true)]
    [InlineData(9, "SETTINGS,CONFIRM", true, true)]
    public void Where_consent_is_needed_it_is_asked_and_survives_a_crash(int display, string clicks, bool ads, bool analytics)
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            // This stored answer must not pass for consent: the later check finds consent still
            // incomplete after 30 seconds.
            Preferences.SetInt("isGdrpAnswered", 1);
            GoOnline();
            Wake(("GdprDisplay", display));
            host.AwaitOutside(() => LMUserConsent.Location.countryCode == "FR");
            host.Run(30);
            Assert.False(LMUserConsent.IsComplete);

            Click(host, clicks.Split(','));
            Assert.True(LMUserConsent.IsComplete);
            Assert.Empty(OnScreen.Texts);
            host.Crash();
        }, data.Path);

        // The second launch shares the folder but sets no display and clicks nothing, so both
        // answers can come only from what was stored before the crash.
        Launch.Fresh(host =>
        {
            Wake();
            host.Step(10);
            Assert.Equal((ads, analytics), (LMUserConsent.HasFullConsent, LMUserConsent.GdprStatus.AnalyticsAccepted));
        }, data.Path);
    }

    [Fact]
    public void A_later_refusal_is_stored_and_withdraws_the_id_without_completing_again() => Launch.Fresh(host =>
    {
        var (completions, network) = (0, (LocalAdNetwork)Vendors.AdNetwork);
        // Subscribed before Wake, so that the first completion is counted and a second one at
        // CONFIRM would make it 2.
        LMUserConsent.OnComplete += () => completions++;
        Wake(("DebugMode", 1));
        host.Step(10);
        Assert.NotNull(network.UserId);

        Click(host, "SDK log", "Previous", "Next", "Next", "Next", "GDPR", "SETTINGS", "Age", "CONFIRM");
        // The fallback of -1 tells a stored refusal, 0, from a preference that was not written.
        Assert.Equal((null, false, 0, 1), (network.UserId, network.HasUserConsent, Preferences.GetInt("hasGdprConsent", -1), completions));
    });

    [Fact]
    public void The_no_internet_popup_stays_until_a_retry_succeeds() => Launch.Fresh(host =>
    {
        Wake(("LMNoInternetPopup", true));
        Click(host, "RETRY");
        Assert.Contains("NO CONNECTION", OnScreen.Texts);

        GoOnline();
        Click(host, "RETRY");
        host.AwaitOutside(() => LumoraSDK.IsConnectedToInternet);
        Assert.Empty(OnScreen.Texts);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(0.001)]
    [InlineData("NaN")]
    [InlineData("soon")]
    public void A_check_delay_out_of_range_keeps_the_authored_one_rather_than_checking_at_every_step(object delay) => Launch.Fresh(host =>
    {
        // Every reply is a failure, so the popup appears and the delay for the unconnected state
        // applies. A delay of 0 or 0.001 taken as given would send many requests in the 20
        // seconds; one request shows that the authored delay outlasts them.
        var server = new Unreachable();
        App.Host.HttpHandler = server;
        LMMainSettings.settings!.ReachabilityAddress = "http://service.test";
        Wake(("LMNoInternetPopup", true), ("CheckInternetDelayWhenConnected", delay), ("CheckInternetDelayWhenNotConnected", delay));
        host.Run(1);
        host.AwaitOutside(() => OnScreen.Texts.Contains("NO CONNECTION"));
        host.Run(20);

        // The requests reach the server on other threads: those that were sent get a moment to arrive.
        System.Threading.Thread.Sleep(500);
        Assert.Equal(1, server.Requests);
        host.AllowErrors("CheckInternetDelay");
    });

    [Theory]
    [InlineData(".0", 1, false, false)]
    [InlineData(".1", 1, true, false)]
    [InlineData(".1", 0, true, true)]
    public void The_update_popup_appears_for_a_newer_version(string suffix, int closable, bool appears, bool stays) => Launch.Fresh(host =>
    {
        // The suffix extends the running version: ".0" counts as the same version, ".1" as a newer
        // one.
        Wake(("LMVersionToBeUpdated", App.Version + suffix), ("LMUpdatePopupClosable", closable));
        host.Run(1);
        // A closable popup has a Close control and goes away after UPDATE; one that is not
        // closable has none and stays.
        Assert.Equal(appears && !stays, OnScreen.Find("Close") is not null);
        Click(host, appears ? "UPDATE" : "!UPDATE");
        Assert.Equal(stays, OnScreen.Find("UPDATE") is not null);
    });

    private static void Wake(params (string Key, object Value)[] values)
    {
        Scenes.Load("Services", () => Services.Add(new GameAdsManager(), new GameNotifsManager()));
        foreach (var (key, value) in values)
            LMRemoteConfig.OverrideDefaultValue(key, value);
    }

    private static void GoOnline()
    {
        // One reply serves both addresses: its OK status proves the connection and its body gives
        // the country.
        App.Host.HttpHandler = new France();
        LMMainSettings.settings!.LocationAddress = LMMainSettings.settings.ReachabilityAddress = "http://service.test";
    }

    /// <summary>Clicks each control in turn; a name after '!' must be out of reach at that point.</summary>
    private static void Click(HeadlessHost host, params string[] names)
    {
        foreach (var name in names)
        {
            // The pause lets a scene just woken, or the result of the previous click, reach the
            // screen before the next lookup.
            host.Run(0.5f);
            if (name is ['!', .. var unreachable])
                Assert.Null(OnScreen.Find(unreachable));
            else
                host.ClickOn(name);
        }
    }

    private sealed class Unreachable : HttpMessageHandler
    {
        public int Requests => requests;

        private int requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken token)
        {
            // Requests may arrive on several threads at once, so a plain increment could lose
            // some.
            System.Threading.Interlocked.Increment(ref requests);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
        }
    }

    private sealed class France : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"countryCode":"FR"}""") });
    }
}
