/*
 * Plays the game headless and checks how it feeds its services: interstitials, attribution, crash
 * reporting and analytics. Each test works inside a fresh launch, brings the game to a chosen
 * moment, then compares ad callbacks or the records that Matches reads from the services folder.
 * Tests that span two launches give both the same TemporaryFolder, so the second one finds the
 * progress and records of the first. Held stands between one relaunch and its remote values, so
 * that the test decides when the answer comes.
 */
using Lumora;
using static Corlisk.Tests.Shopping;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class ServiceGlueTests
{
    /// <summary>
    /// The expected text is a running total of ads ended by level start, by the end panel and after
    /// the return to the menu. "0 1 1" thus means one ad at the end panel and none later, and the
    /// last case shows that leaving a level unwon brings no ad even when the menu is the trigger.
    /// </summary>
    [Theory]
    [InlineData(CorliskAdsManager.OnLevelLoad, true, "1 1 1")]
    [InlineData(CorliskAdsManager.OnEndPanel, true, "0 1 1")]
    [InlineData(CorliskAdsManager.OnMenuLoad, true, "0 0 1")]
    [InlineData(CorliskAdsManager.OnMenuLoad, false, "0 0 0")]
    public void An_interstitial_comes_only_at_the_chosen_moment(int trigger, bool wins, string expected) => Launch.Fresh(host =>
    {
        var shown = 0;
        host.BootToMenu(level: 5);
        LMRemoteConfig.OverrideDefaultValue("IS_Trigger", trigger);
        GameAdsManager.OnInterstitialEnd += _ => shown++;
        // Without this wait a count of zero could mean only that no ad had loaded yet.
        host.RunUntil(GameAdsManager.Instance.IsInterstitialReady);

        Flow.LoadLevel(0);
        host.WaitForScene();
        var atStart = shown;
        if (wins)
        {
            LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
            host.RunUntil(() => Scenes.Find<EndLevelPanel>()!.roulette.IsActive);
        }

        var atEnd = shown;
        if (wins)
            Flow.LoadMainMenu();
        else
            Flow.CloseCurrentLevelAndGoToMainMenu();
        host.WaitForScene();

        Assert.Equal(expected, $"{atStart} {atEnd} {shown}");
    });

    /// <summary>
    /// The cool-down must end between 110 and 125 seconds after the ad. Measured by the wall clock
    /// alone, a clock set back 24 hours would hold the next ad for a day more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(-24)]
    public void An_interstitial_waits_out_its_cool_down_and_no_longer_however_far_the_clock_is_set_back(int hoursMoved) =>
        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 5);
            var ads = (CorliskAdsManager)GameAdsManager.Instance;
            host.RunUntil(ads.IsInterstitialReady);
            var shown = false;
            ads.PlayInterstitial(_ => shown = true, CorliskAdsManager.Placement);
            host.RunUntil(() => shown);

            host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(hoursMoved));
            host.FrameTime = 0.1f;
            host.Run(110);
            Assert.False(ads.CanPlayInterstitial());
            host.Run(15);
            Assert.True(ads.CanPlayInterstitial());
        });

    /// <summary>
    /// The number in the token is the progression after the win: level 2 won gives 3, which is
    /// listed, while level 3 won gives 4, which is not.
    /// </summary>
    [Theory]
    [InlineData(2, "level3")]
    [InlineData(3, "")]
    public void A_win_that_reaches_a_listed_count_is_attributed(int level, string token) => Launch.Fresh(host =>
    {
        host.BootToLevel(level);
        LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
        host.Step();

        Assert.Equal(token, string.Join(' ', Matches("attribution", @"level\d+")));
        Assert.True(Vendors.CrashReporter.ReportUncaughtExceptionsAsFatal);
    });

    [Fact]
    public void A_win_left_after_its_last_kill_is_attributed_once_and_not_again_at_the_next_launch()
    {
        // Both launches write to the same record, so a second attribution would make the
        // relaunched text "level3 level3".
        using var data = new TemporaryFolder();
        var left = Launch.Fresh(host =>
        {
            host.LeaveAfterTheLastKill(2);
            return string.Join(' ', Matches("attribution", @"level\d+"));
        }, data);
        var relaunched = Launch.Fresh(host =>
        {
            host.BootGame();
            host.Run(5);
            return string.Join(' ', Matches("attribution", @"level\d+"));
        }, data);

        Assert.Equal(("level3", "level3"), (left, relaunched));
    }

    /// <summary>The attribution service starts at each launch, once consent is known: a count is told to it only after that.</summary>
    /// <param name="finished">Whether the game is killed once the level has finished, on its panels, or before, as it winds down.</param>
    [Theory]
    [InlineData(false, "start start level3")]
    [InlineData(true, "start level3 start")]
    public void A_win_cut_short_by_a_kill_is_attributed_once_by_the_next_launch_or_before(bool finished, string told)
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            host.BootToLevel(2);
            host.RunUntil(() => LevelInstance.Instance.CurrentState == LevelInstance.LevelState.Playing);
            // The condition does the killing itself and is tried again until the counts match,
            // because an agent that is not yet initialized is passed over and has to be caught
            // later.
            host.RunUntil(() =>
            {
                Scenes.FindAll<AgentCharacter>().FindAll(agent => agent is { IsInitialized: true, IsDead: false }).ForEach(Skirmish.Kill);
                return LevelInstance.Instance.DeadOpponentsCount == LevelInstance.Instance.TotalOpponentsCount;
            });
            if (finished)
                host.RunUntil(() => LevelInstance.Instance.IsFinished);
            host.Crash();
        }, data);
        var relaunched = Launch.Fresh(host =>
        {
            // The remote values are slow to come, and consent waits for them; a player who has a cohort does not, so the profile
            // has loaded long before.
            var answer = new TaskCompletionSource<HttpResponseMessage>();
            // No request is answered until SetResult below. The two seconds run before it let the
            // profile load while consent is still waiting, which is the order under test.
            App.Host.HttpHandler = new Held(answer.Task);
            LMMainSettings.settings!.ApiAddress = "http://service.test";
            host.BootGame((PlayerState.CohortIdSaveKey, "Default"));
            host.Run(2);
            // A failed answer also ends the wait, so attribution can start without any remote
            // values.
            answer.SetResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable));
            host.Run(5);
            // The lookbehind accepts "start" only as the value of a name field, while a level
            // token counts wherever it stands. Progression 3 shows that the win was kept in both
            // cases.
            return (Player.CurrentLevelProgression, string.Join(' ', Matches("attribution", @"(?<=""name"":"")start|level\d+")));
        }, data);

        Assert.Equal((3, told), relaunched);
    }

    [Fact]
    public void An_upgrade_offer_counts_once_for_each_opening_of_its_tab() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(0));
        host.OpenTab("Weapons");
        host.OpenTab("Crew");
        // The dollar arrives while Crew is open. The expected list holds the hero only once, so a
        // change of balance must not count as another opening.
        Player.AddCurrency(1, Currencies.CurrencyType.Dollars);
        host.OpenTab("Weapons");

        string weapon = $"UpgradeWeapon:{EquippedWeapon}", hero = $"UpgradeCharacter:{Player.CurrentCharacterId}";
        Assert.Equal([weapon, hero, weapon], Matches("analytics", @"(?<=RV_Suggested:)[\w:]+"));
    });

    /// <summary>
    /// Hands the same task to every request, so all those waiting complete together, and ignores
    /// cancellation.
    /// </summary>
    private sealed class Held(Task<HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken token) => answer;
    }

    /// <summary>
    /// The file is read at the call, so this must run inside the launch whose data folder is meant.
    /// A missing record throws, so even an expected empty result needs the file to exist.
    /// </summary>
    private static IEnumerable<string> Matches(string record, string pattern) =>
        System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(Path.Combine(App.DataFolder, "services", $"{record}.jsonl")), pattern)
            .Select(match => match.Value);
}
