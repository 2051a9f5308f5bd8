/*
 * Follows a won level from the end panel to the main menu: the pay and its roulette, the weapon
 * offered, the district reward, interstitial ads, and wins left unpaid in the save. Most tests
 * call Win, which boots with a given progress and asks the level for its Finished state, then
 * drive the panels by their captions through Press and end in ReachMenu. Dollars reads the live
 * wallet, which is compared with the labels on screen or with the amount before. Advertisements
 * play through the local network, so tests run the host for their length.
 */
using System.Globalization;
using Lumora;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class AfterTheFightTests
{
    private static int Dollars => Player.GetCurrencyAmount(Currencies.CurrencyType.Dollars);

    /// <summary>
    /// A fraction of a percent rounds up, 72.4 to 73, but an exact 60 must not become 61 through
    /// float error. Health below zero pays nothing, and a maximum of zero must not divide into
    /// nonsense.
    /// </summary>
    [Theory]
    [InlineData(60, 100, 60)]
    [InlineData(72.4f, 100, 73)]
    [InlineData(-5, 100, 0)]
    [InlineData(0, 0, 0)]
    public void Health_pays_its_exact_percentage_rounded_up(float health, float maximum, int percent)
    {
        var stats = new LevelStats(1);
        stats.RegisterPlayerHealth(health, maximum);
        Assert.Equal(percent, LevelStatsInterfaceDisplay.HealthPercent(stats));
    }

    /// <summary>The map pays the capture on a later launch, so the save must name it as the reader expects.</summary>
    [Theory]
    [InlineData("5:300:40:City:Tommy", UnpaidWin.Capture.City, "5:0:0:City:")]
    [InlineData("5:300:40:District:", UnpaidWin.Capture.District, "5:0:0:District:")]
    public void A_capture_left_unpaid_stays_in_the_save_by_its_name(string record, UnpaidWin.Capture capture, string kept) =>
        Launch.Fresh(_ =>
        {
            // Collecting sets both amounts in the record to zero and drops the name at its end,
            // but keeps the level and the capture, so a later launch cannot collect the same money
            // again.
            Preferences.SetString("PROGRESSION_UNPAID_WIN", record);
            var owed = UnpaidWin.Collect();
            Assert.Equal((capture, capture, kept), (owed?.Capture, UnpaidWin.CarriedCapture, Preferences.GetString("PROGRESSION_UNPAID_WIN")));
        });

    [Fact]
    public void What_a_win_left_unpaid_fills_a_wallet_to_the_top_and_no_further() => Launch.Fresh(host =>
    {
        // The record's leading 5 raises the loaded level count from 4 to 5. Each of its amounts
        // alone is the largest int, so a plain sum with the 1000 dollars would wrap to a negative
        // wallet.
        var player = host.LoadProfile(
            (SaveManager.LevelProgressionId, 4), Shopping.Dollars(1000), ("PROGRESSION_UNPAID_WIN", "5:2147483647:2147483647:None:"));
        Assert.Equal((5, int.MaxValue), (player.CurrentLevelProgression, Dollars));
    });

    [Fact]
    public void The_bar_pays_more_toward_its_middle() =>
        Assert.Equal(
            [2, 2, 3, 4, 10, 10, 4, 2], new[] { -0.2f, 0.1f, 0.125f, 0.25f, 0.375f, 0.625f, 0.626f, 1 }.Select(Roulette.MultiplierAt));

    [Fact]
    public void The_win_is_saved_at_once_and_the_roulette_pays_what_it_showed_only_for_a_watched_ad() => Launch.Fresh(host =>
    {
        Win(host, level: 3);
        // The level count is stored before any money is counted, so quitting here cannot lose the
        // win.
        Assert.Equal((4, 0), (Preferences.GetInt(SaveManager.LevelProgressionId), Dollars));

        var panel = Scenes.Find<EndLevelPanel>()!;
        host.RunUntil(() => panel.roulette.IsActive);
        var total = Number(panel.levelStatsDisplay.totalMoneyCount);
        // Win leaves the player unhurt, so the full health percentage adds 100 to the pay for the
        // level.
        Assert.Equal(((int)LevelMetaDatabase.Instance.MoneyPerLevel + 100, total), (total, Dollars));

        // Pressed while the cursor is still growing, which freezes it, and the ad closed early, which lets it grow on.
        Press(host, "CLAIM");
        var frozen = panel.roulette.cursor.LocalScale.X;
        Press(host, "Skip ad");
        Assert.InRange(frozen, 0.01f, 0.99f);
        Assert.Equal(frozen, panel.roulette.cursor.LocalScale.X);
        host.Run(1);
        Assert.Equal((total, Vector3.One), (Dollars, panel.roulette.cursor.LocalScale));

        Press(host, "CLAIM");
        // A second click lands on the same spot at once; if it paid again, the wallet would exceed
        // the offer below.
        host.Pointer.Click(Input.PointerPosition);
        var offered = Number(panel.rewardMoneyCount!);
        host.Run(6);
        // The lowest multiplier is 2. The offer already contains the total paid before, so the
        // wallet ends at the offer and not at the offer plus the total.
        Assert.True(offered >= 2 * total);
        Assert.Equal((offered, offered), (Dollars, Number(panel.levelStatsDisplay.totalMoneyCount)));
        Assert.Null(OnScreen.Find("CLAIM"));

        Press(host, "CONTINUE");
        ReachMenu(host);
        var events = File.ReadAllText(Path.Combine(App.DataFolder, "services", "analytics.jsonl"));
        // The (?s) lets a dot match line ends, so this checks the order of events that stand on
        // separate lines.
        Assert.Matches("(?s)Start.*Complete.*RV_Suggested:Roulette", events);
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void The_roulette_sweeps_at_its_pace_after_hours_on_the_screen(double hours) => Launch.Fresh(host =>
    {
        Win(host, level: 3);
        var roulette = Scenes.Find<EndLevelPanel>()!.roulette;
        host.RunUntil(() => roulette.IsActive);
        // After 1000 hours, 3.6 million seconds, neighbouring float values lie a quarter of a
        // second apart, so a cursor placed from a float clock would visibly jump.
        host.Age(hours);

        var bar = Vector3.Distance(roulette.startingPoint.Position, roulette.endingPoint.Position);
        var seen = new List<Vector3>();
        for (var frame = 0; frame < 120; frame++, host.Step())
            seen.Add(roulette.cursor.Position);
        // Its sine eases each crossing, and is at its steepest half of pi times as fast as an even one.
        var steps = seen.Zip(seen.Skip(1), Vector3.Distance).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0, bar * roulette.speed * host.FrameTime * MathF.PI / 2 * 1.05f));
        // A cursor that stands still would pass the check on single steps, so the whole distance
        // needs a lower bound too.
        Assert.True(steps.Sum() > bar * roulette.speed * 1.5f);
    });

    [Fact]
    public void A_win_and_its_roulette_fill_a_wallet_that_is_all_but_full_to_the_top() => Launch.Fresh(host =>
    {
        // Only 10 dollars of room are left, so both the pay for the win and the roulette's would
        // overflow an int if they were simply added.
        Win(host, level: 3, Shopping.Dollars(int.MaxValue - 10));
        var panel = Scenes.Find<EndLevelPanel>()!;
        var counter = panel.currencyResourcesPanel.RetrieveField(Currencies.CurrencyType.Dollars)!.amount!;
        host.RunUntil(() => panel.roulette.IsActive);
        host.Run(1);
        Assert.Equal((int.MaxValue, "2147.48M"), (Dollars, counter.Text));

        Press(host, "CLAIM");
        host.Run(LocalAdNetwork.AdSeconds + 3);
        Assert.Equal((int.MaxValue, "2147.48M"), (Dollars, counter.Text));
    });

    [Fact]
    public void A_focus_taken_away_during_the_fight_and_never_given_back_still_lets_the_player_claim_and_go_on() =>
        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 5);
            GameManager.Instance.LoadLevel(0);
            host.WaitForScene();
            host.Run(1);
            App.SetFocus(false);
            LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);

            var panel = Scenes.Find<EndLevelPanel>()!;
            host.RunUntil(() => panel.roulette.IsActive);
            var total = Number(panel.levelStatsDisplay.totalMoneyCount);
            Press(host, "CLAIM");
            host.Run(LocalAdNetwork.AdSeconds + 3);
            Assert.True(Dollars >= 2 * total);

            Press(host, "CONTINUE");
            ReachMenu(host);
        });

    /// <summary>A last death without a bullet leaves the fight's controls up while the level winds down, the pause among them.</summary>
    /// <param name="level">The levels won before: 9 makes the win the capture of a district.</param>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void A_mission_left_after_its_last_kill_is_won_at_once_and_a_relaunch_pays_nothing_more(int level)
    {
        // Both launches use this folder; the second would find any win still recorded as unpaid.
        using var data = new TemporaryFolder();
        var left = Launch.Fresh(host =>
        {
            host.LeaveAfterTheLastKill(level);
            return (Player.CurrentLevelProgression, Dollars);
        }, data);
        var relaunched = Launch.Fresh(host =>
        {
            host.BootGame();
            // Gives the relaunched game five seconds in which a second payment would show up in
            // the wallet.
            host.Run(5);
            return (Player.CurrentLevelProgression, Dollars);
        }, data);

        Assert.Equal(level + 1, left.CurrentLevelProgression);
        Assert.True(left.Dollars > 0);
        Assert.Equal(left, relaunched);
    }

    /// <summary>
    /// The presses are made in order. Closing the ad early leads to a second offer, where "Lose it"
    /// leaves the weapon locked; watching it gives the weapon, and only "EQUIP" also puts it in the
    /// player's hands.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "CONTINUE" }, true, false)]
    [InlineData(1, new[] { "UNLOCK", "Skip ad", "Lose it" }, false, false)]
    [InlineData(1, new[] { "UNLOCK", "Continue" }, true, false)]
    [InlineData(1, new[] { "UNLOCK", "EQUIP" }, true, true)]
    public void The_first_weapon_is_free_and_later_ones_take_an_ad(int nth, string[] presses, bool isOwned, bool isEquipped) =>
        Launch.Fresh(host =>
        {
            // The unlock levels are read for the call below before Win boots anything, so the
            // content has to be registered first.
            Boot.RegisterContent();
            Win(host, WeaponList.Instance.weaponUnlockLevels[nth] - 1);
            // Asked before any press can unlock the weapon, so that the name is still that of the
            // one on offer.
            var weapon = WeaponList.Instance.GetNextUnlockWeaponName();
            Press(host, "CONTINUE");
            host.RunUntil(() => OnScreen.Texts.Contains("100%"));
            foreach (var press in presses)
                Press(host, press);

            ReachMenu(host);
            Assert.Equal(isOwned, !Player.CurrentWeaponProgression.IsWeaponLocked(weapon));
            Assert.Equal(isEquipped, Player.CurrentEquippedWeapon.Prototype.WeaponName == weapon);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_district_pays_its_reward_and_the_ad_pays_on_top(bool watches) => Launch.Fresh(host =>
    {
        Win(host, level: 9);
        Press(host, "CONTINUE");
        var (panel, before) = (Scenes.Find<EndChapterRewardPanel>()!, Dollars);
        // A weapon offer may stand before the district's reward; it is turned down so that both
        // cases reach the reward panel.
        host.RunUntil(() => panel.content.IsActive || OnScreen.Find("Lose it") is not null);
        if (!panel.content.IsActive)
            Press(host, "Lose it");

        if (watches)
            Press(host, "Multiply");
        Press(host, "CONTINUE");
        host.RunUntil(() => !panel.IsAlive());
        // The ad adds to the reward instead of replacing it: with a multiplicator of 2, a reward
        // of 100 pays 300 in all.
        Assert.Equal(before + panel.rewardAmount * (watches ? 1 + panel.rewardedMultiplicator : 1), Dollars);
        host.WaitForScene();
    });

    [Fact]
    public void Interstitials_keep_their_first_level_and_both_cool_downs_and_a_failed_one_strands_nobody() => Launch.Fresh(host =>
    {
        var shown = 0;
        host.BootToMenu(level: 4);
        GameAdsManager.OnInterstitialEnd += _ => shown++;
        // With four levels won no interstitial comes; the fifth, added below, opens them.
        Assert.Equal(0, LeaveALevelAfter(seconds: 0));

        Player.IncrementLevelProgression();
        Assert.Equal(1, LeaveALevelAfter(seconds: 0));
        // Two minutes apart: not after a minute and fifty seconds, but after two and a little.
        Assert.Equal(1, LeaveALevelAfter(seconds: 90));
        // 90 + 20 seconds stay under the two minutes, and the next 15 pass them.
        Assert.Equal(1, LeaveALevelAfter(seconds: 20));
        Assert.Equal(2, LeaveALevelAfter(seconds: 15));

        RewardedAd.Play("Test", () => { });
        host.Run(LocalAdNetwork.AdSeconds + 1);
        // A rewarded ad starts a longer wait: 270 seconds are not enough, though well over two
        // minutes, and 30 more are.
        Assert.Equal(2, LeaveALevelAfter(seconds: 270));
        Assert.Equal(3, LeaveALevelAfter(seconds: 30));

        ((LocalAdNetwork)Vendors.AdNetwork).Displays = _ => false;
        host.AllowErrors("display");
        // The wait is over but the display fails, so the count stays at 3; the helper's last
        // WaitForScene shows that the menu is still reached.
        Assert.Equal(3, LeaveALevelAfter(seconds: 130));

        // Returns the running count of all interstitials ended so far, not those of this visit, so
        // the expected values only grow.
        int LeaveALevelAfter(int seconds)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            GameManager.Instance.LoadLevel(0);
            host.WaitForScene();
            GameManager.Instance.LoadMainMenu();
            host.WaitForScene();
            return shown;
        }
    });

    /// <summary>Ends a level as won, unhurt and with no headshot, for a player who has so many behind him and the rest saved.</summary>
    private static void Win(HeadlessHost host, int level, params (string Key, object Value)[] save)
    {
        host.BootToMenu(level, save);
        GameManager.Instance.LoadLevel(0);
        host.WaitForScene();
        // The state is requested directly, without a fight; the step after it lets the level act
        // on it before the caller looks for the end panel.
        LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
        host.Step();
    }

    private static void Press(HeadlessHost host, string control)
    {
        // Waits for the control to appear, then a fifth of a second more before the click. The
        // caption is handed over so that a wait in vain can name it.
        host.RunUntil(() => OnScreen.Find(control) is not null, what: control);
        host.Run(0.2f);
        host.Click(control);
    }

    private static void ReachMenu(HeadlessHost host) =>
        host.RunUntil(() => GameManager.Instance is { CurrentState: GameManager.State.MainMenu, IsChangingScene: false });

    /// <summary>
    /// Reads whole numbers only: a shortened amount such as "2147.48M" makes Parse throw, which is
    /// why the full wallet tests compare the text.
    /// </summary>
    private static int Number(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);
}
