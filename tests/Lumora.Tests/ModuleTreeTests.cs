/*
 * Checks the order, time limits and outcomes of the module tree, and what the core keeps between
 * launches. The tests wake the kit, then advance the host by single frames with Step or by seconds
 * with Run, and look at completion, callbacks and records on the way. Completion and success are
 * separate: a module that fails or is switched off still completes, so the modules that wait for
 * it can go on. Two launches that share a data folder show what is stored.
 */
namespace Lumora.Tests;

public sealed class ModuleTreeTests
{
    [Fact]
    public void Offline_the_tree_completes_within_ten_frames_but_not_in_the_first() => Launch.Fresh(host =>
    {
        var heard = new List<string>();
        Sdk.Wake();
        // The listeners are added only after this frame and must still hear both events, which
        // fails if the tree completes within its first frame.
        host.Step();
        LMRemoteConfig.Callbacks.OnInitialized += success => heard.Add($"remote {success}");
        LMUserConsent.OnComplete += () => heard.Add("consent");
        host.Step(9);

        Assert.True(Sdk.IsComplete);
        Assert.Equal(["remote False", "consent"], heard);
        var failed = LMCore.GetAllModulesRecursively(LMCore.Instance).Where(module => !module.IsInitialized);
        // The failure climbs: the publisher's values cannot be fetched, so its parent and the core
        // count as failed too. Defaults are still served, and the log holds nothing above Info.
        Assert.Equal(["core", "remote-config", "remote-config.publisher"], failed.Select(module => module.ModuleInfo.Id));
        Assert.Equal(120, LMRemoteConfig.GetFloat("IS_Cooldown"));
        Assert.DoesNotContain(host.Log, entry => entry.Severity != Severity.Info);
    });

    [Theory]
    [InlineData("LMCore")]
    [InlineData("LMRemoteConfig")]
    [InlineData("LMRazoviaRemoteConfig")]
    [InlineData("LMUserConsent")]
    [InlineData("LMGDPR")]
    [InlineData("LMCustomGDPR")]
    [InlineData("LMATT")]
    [InlineData("LMAnalytics")]
    [InlineData("LMFirebase")]
    [InlineData("LMMMP")]
    [InlineData("LMAdjust")]
    [InlineData("LMFacebook")]
    [InlineData("LMAmazonWithMax")]
    [InlineData("LMApplovinMax")]
    [InlineData("LMMediation")]
    public void A_module_that_is_switched_off_stalls_nothing(string key) => Launch.Fresh(host =>
    {
        var consents = 0;
        var answers = new List<bool>();
        LMUserConsent.OnComplete += () => consents++;
        Sdk.Wake((key, 0));
        host.Step(10);
        LMMediation.ShowRewarded(answers.Add);
        host.Step(5);

        Assert.True(Sdk.IsComplete);
        Assert.Equal(1, consents);
        // A rewarded ad is shown unless the core, mediation or its network is off. In those three
        // cases the request is still answered, with false.
        Assert.Equal([key is not ("LMCore" or "LMMediation" or "LMApplovinMax")], answers);
    });

    [Fact]
    public void The_watchdog_fails_a_slow_module_and_a_late_success_still_counts() => Launch.Fresh(host =>
    {
        var outcomes = new List<bool>();
        Sdk.Network.Delay = 7;
        Sdk.Wake();
        LMMax.Instance.Callbacks.OnInitialized += outcomes.Add;

        // The limit lies between 5 and 5.6 seconds, and the network answers after 7. Listeners
        // therefore hear false first and true later, and mediation must recover on that second
        // outcome.
        host.Run(5);
        Assert.Empty(outcomes);
        host.Run(0.6f);
        Assert.Equal([false], outcomes);
        host.Run(9);

        Assert.Equal([false, true], outcomes);
        Assert.True(LMMediationManager.Instance.IsInitialized);
        Assert.True(LMMediation.IsRewardedReady);
    });

    [Fact]
    public void A_network_that_never_answers_fails_the_tree_within_the_watchdog_and_leaves_the_ads_answering() => Launch.Fresh(host =>
    {
        var outcomes = new List<bool>();
        var answers = new List<bool>();
        Sdk.Network.Delay = float.PositiveInfinity;
        Sdk.Wake();
        LumoraSDK.Callbacks.OnInitialized += outcomes.Add;

        host.Run(5);
        Assert.Empty(outcomes);
        host.Run(0.6f);
        LMMediation.ShowRewarded(answers.Add);
        host.Step();

        Assert.Equal([false], outcomes);
        Assert.Equal([false], answers);
        Assert.False(LumoraSDK.IsInitialized);
        var modules = LMCore.GetAllModulesRecursively(LMCore.Instance);
        // COMPLETED says only that a module has ended its start; IsInitialized tells whether it
        // succeeded.
        Assert.All(modules, module => Assert.Equal(InitializationStatus.COMPLETED, module.InitializationStatus));
        Assert.Equal(
            ["core", "remote-config", "remote-config.publisher", "mediation", "mediation.network", "mediation.bidding"],
            modules.Where(module => !module.IsInitialized).Select(module => module.ModuleInfo.Id));
        Assert.Single(Sdk.RecordedNames("events"), "SDKLoadComplete");
    });

    [Fact]
    public void A_module_held_back_starts_when_it_is_forced() => Launch.Fresh(host =>
    {
        var initializer = new LMModuleInitializer();
        Sdk.Wake();
        initializer.AddModule(LMAnalyticsKit.Instance);
        // Ten seconds is longer than the watchdog allows an ordinary module, yet a module added to
        // an initializer of its own keeps waiting, and the tree with it.
        host.Run(10);
        Assert.Equal((false, false), (Sdk.IsComplete, LMAnalyticsKit.Instance.IsInitialized));

        // No frame runs after this call, so the module, the tree and the event must all be done
        // before the next checks.
        initializer.ForceInit();
        LMAnalytics.NewDesignEvent("once");
        Assert.True(Sdk.IsComplete);
        Assert.Single(Sdk.Recorded("analytics"), line => $"{line.Data["eventId"]}" == "once");
    });

    [Fact]
    public void The_remote_log_level_overrides_the_settings() => Launch.Fresh(host =>
    {
        Sdk.Wake();
        LMCore.Instance.Log("quiet");
        // The first message is dropped under the settings. The override takes effect at once,
        // without a frame or a fetched value, and the two arguments are joined by a line break.
        LMRemoteConfig.OverrideDefaultValue("LMLogLevel", 1);
        LMCore.Instance.Log("one", "two");

        Assert.Equal("<color=#FFFFFF>[LM SDK] one\ntwo</color>", Assert.Single(host.Log, entry => entry.Message.Contains("[LM ")).Message);
    });

    [Fact]
    public void The_core_counts_sessions_days_and_foreground_time_and_keeps_removed_ads()
    {
        // Both launches use this folder, so the second finds the preferences of the first.
        using var data = new TemporaryFolder();
        var first = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        Launch.Fresh(host =>
        {
            Sdk.Start(host);
            Assert.True(LumoraSDK.IsFirstConnection);
            LumoraSDK.RemoveAds(LMAdType.Banner);
            host.Run(25);
            App.SetFocus(false);
            // These 30 seconds pass without focus and must not count, which leaves a total of 25.
            host.Run(30);
        }, data.Path, now: first);

        Launch.Fresh(host =>
        {
            Sdk.Start(host);
            // The second launch comes 36 hours later. Starting at noon, that is two calendar dates
            // on, but only one full day has passed, so 1 is expected.
            Assert.Equal((false, 2, 1), (LumoraSDK.IsFirstConnection, LumoraSDK.CurrentSessionNumber, LumoraSDK.DaysSinceLastCo));
            Assert.Equal(25, LMPlaytimeMeasurement.Instance.GetTotalPlaytime());
            Assert.Equal((false, true), (LMMediation.IsBannerReady, LMMediation.IsInterstitialReady));
            Assert.Contains(Sdk.Recorded("attribution"), line => (string?)line.Data["token"] == "day-1");
        }, data.Path, now: first.AddHours(36));
    }

    [Fact]
    public void A_session_count_at_the_largest_that_is_stored_stays_there() => Launch.Fresh(host =>
    {
        // One more session would overflow to a negative number, so the count has to stop here.
        Preferences.SetInt("CurrentSessionNumber", int.MaxValue);
        Sdk.Start(host);
        Assert.Equal(int.MaxValue, LumoraSDK.CurrentSessionNumber);
    });

    /// <summary>
    /// Berlin's clocks go back from three in the morning to two at one, universal time, twenty seconds into the run. The forty
    /// seconds of frames count, whatever the clock did between them.
    /// </summary>
    [Theory]
    [InlineData("UTC", -24)]
    [InlineData("UTC", -1)]
    [InlineData("UTC", 1)]
    [InlineData("Europe/Berlin", 0)]
    public void Foreground_time_is_neither_lost_nor_gained_when_the_clock_moves_or_summer_time_ends(string zone, int hoursMoved) =>
        Launch.Fresh(host =>
        {
            host.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
            Sdk.Start(host);
            // Taken after the start, so that only the two runs of 20 seconds are measured.
            var before = LMPlaytimeMeasurement.Instance.GetTotalPlaytime();
            host.Run(20);
            host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(hoursMoved));
            host.Run(20);
            // Subtracting clock readings would give about 3640 seconds for a clock moved one hour
            // ahead and a negative time for one moved back. The range leaves a second either way
            // for rounding.
            Assert.InRange(LMPlaytimeMeasurement.Instance.GetTotalPlaytime() - before, 39, 41);
        }, now: new DateTimeOffset(2026, 10, 25, 0, 59, 40, TimeSpan.Zero));
}
