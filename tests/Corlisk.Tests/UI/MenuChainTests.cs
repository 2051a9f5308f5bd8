/*
 * Plays the chain of windows that may come up over the main menu: the daily bonus calendar, the
 * rating question and the reminders scheduled beside them. A test runs its body inside
 * Launch.Fresh, seeds saved values while booting, presses buttons by their visible text, lets game
 * time run and then reads the player, the preferences or the scheduled notifications. Tests that
 * need several launches hand them one temporary folder and a chosen start time, so what an earlier
 * launch saved is what the next one reads. WinALevel is the shared way to come back to the menu
 * after a win.
 */
using System.Globalization;
using Lumora;
using static Corlisk.Currencies;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class MenuChainTests
{
    /// <summary>
    /// Both keys are seeded at boot and read back as integers, so their spelling has to match what
    /// the game stores, odd letters included. With another spelling the seeds would go unnoticed.
    /// </summary>
    private const string CountKey = "CORLISK_RemaningEventRatingPopup";
    private const string NeverKey = "CORLISK_NeverShowPopup";

    private static int Dollars => Player.GetCurrencyAmount(CurrencyType.Dollars);

    /// <summary>
    /// Keyed by notification id. The cast holds as long as the notification vendor under test is
    /// the local centre, and fails loudly otherwise.
    /// </summary>
    private static Dictionary<int, ScheduledNotification> Scheduled => ((LocalNotificationCenter)Vendors.Notifications).Scheduled;

    /// <summary>
    /// Makes the whole chain due at once: cleared popup flags, three chest room keys, a rating
    /// countdown with one event left and a clock two days on. The win that follows then sets the
    /// chain going.
    /// </summary>
    [Fact]
    public void With_every_link_due_they_come_in_order_and_leave_a_usable_menu() => Launch.Fresh(host =>
    {
        host.BootToMenu(7, (SaveManager.FacebookPopup, 0), (NeverKey, 0));
        Player.AddChestRoomKeys(3);
        RatingPopupWindowManager.Instance.levelCountForDisplayPopup = 1;
        host.Clock.Advance(TimeSpan.FromDays(2));
        WinALevel(host);

        string[] exits = ["CLAIM", "Leave", "Not now", "NO", "PLAY"];
        foreach (var exit in exits)
        {
            host.RunUntil(() => OnScreen.Find(exit) is not null, what: exit);
            // The extra half second gives a second window time to come up too early, which the
            // next check would catch as two exits on screen.
            host.Run(0.5f);
            Assert.Equal([exit], exits.Where(other => OnScreen.Find(other) is not null));
            if (exit != "PLAY")
                host.Click(exit);
            // Claiming leaves the calendar open, so it takes a second press to let the chain go
            // on.
            if (exit == "CLAIM")
                host.Click("DONE");
        }

        // Changing tabs and back proves that no leftover window swallows presses. The second win
        // then shows that the window left by "Not now" does not return.
        host.Click("Crew button");
        host.Click("Map button");
        WinALevel(host);
        host.Click("Leave");
        host.WaitForMenu();
        Assert.Null(OnScreen.Find("Not now"));
    });

    [Fact]
    public void A_week_of_bonuses_pays_each_day_once_and_then_ends()
    {
        using var data = new TemporaryFolder();
        var start = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        // Launches lie 25 hours apart, one hour more than a claim has to wait, so the calendar is
        // due each time until the week is used up. ToList runs the lazy launches once and in
        // order.
        var days = Enumerable.Range(0, 8).Select(day => Launch.Fresh(host =>
        {
            host.BootGame((SaveManager.LevelProgressionId, 1));
            host.Run(0.5f);
            if (OnScreen.Find("CLAIM") is not null)
                host.Click("CLAIM");
            // Ends the launch without a regular exit, so the next one finds just what had been
            // saved by then.
            host.Crash();
            return (Dollars, Player.GetCurrencyAmount(CurrencyType.Gold), Player.HealthKitAmount);
        }, data.Path, now: start.AddHours(day * 25))).ToList();

        // Totals add up from launch to launch: 200 dollars, 2 kits, 10 gold, 750 dollars, 4 kits,
        // 25 gold, then 2500 dollars with 50 gold. The eighth launch adds nothing.
        Assert.Equal(
            [(200, 0, 0), (200, 0, 2), (200, 10, 2), (950, 10, 2), (950, 10, 6), (950, 35, 6), (3450, 85, 6), (3450, 85, 6)],
            days);
    }

    /// <summary>
    /// A day is 1440 minutes, so a claim 1439 minutes old keeps the calendar shut and one 1441
    /// minutes old opens it. Null stores text that is no date, which counts as due, though not at
    /// level 0.
    /// </summary>
    [Theory]
    [InlineData(1, -1439, false)]
    [InlineData(1, -1441, true)]
    [InlineData(1, null, true)]
    [InlineData(0, null, false)]
    public void The_calendar_opens_after_a_win_and_a_full_day(int level, int? lastClaimMinutes, bool opens) => Launch.Fresh(host =>
    {
        var stored = lastClaimMinutes is { } minutes ? Time.Now.AddMinutes(minutes).ToString(CultureInfo.CurrentCulture) : "unreadable";
        host.BootGame((SaveManager.LevelProgressionId, level), (DailyBonusPanel.SaveDateTimeId, stored));
        host.Run(0.5f);
        Assert.Equal(opens, OnScreen.Find("CLAIM") is not null);
    });

    /// <summary>The start falls on the 2nd of March, which a device that puts the month first reads as the 3rd of February.</summary>
    [Theory]
    [InlineData("en-US", "en-GB")]
    [InlineData("en-US", "fa-IR")]
    [InlineData("th-TH", "de-DE")]
    [InlineData("ar-SA", "fr-FR")]
    [InlineData("de-DE", "ja-JP")]
    public void A_claim_reads_back_as_made_when_the_device_changes_its_culture(string writer, string reader)
    {
        using var data = new TemporaryFolder();
        var start = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        var claimed = Launch.Fresh(host =>
        {
            CultureInfo.CurrentCulture = new(writer);
            host.BootGame((SaveManager.LevelProgressionId, 1));
            host.Click("CLAIM");
            return Time.Now;
        }, data.Path, now: start);

        // Two hours later the calendar must stay shut. A date read with day and month swapped
        // would lie a month back and open it, so both halves of the result catch a wrong reading.
        var (read, opens) = Launch.Fresh(host =>
        {
            CultureInfo.CurrentCulture = new(reader);
            host.BootGame((SaveManager.LevelProgressionId, 1));
            host.Run(0.5f);
            return (DailyBonusPanel.RetrieveLastClaimTime(), OnScreen.Find("CLAIM") is not null);
        }, data.Path, now: start.AddHours(2));

        Assert.Equal((claimed, false), (read, opens));
    }

    /// <summary>Set back a year, the clock would have kept the calendar shut for a year.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void A_claim_dated_ahead_of_a_clock_set_back_waits_one_day_from_then(int daysBack)
    {
        using var data = new TemporaryFolder();
        var start = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        var setBack = start.AddDays(-daysBack);
        // The order matters: the second launch meets a claim dated in its future and must start
        // the wait anew. With one day back, the last launch falls on 2 March at 13:00, an hour
        // after the first claim, so it opens only if the wait was counted from the set-back clock.
        var opened = new[] { (start, true), (setBack, false), (setBack.AddHours(23), false), (setBack.AddHours(25), true) }
            .Select(launch => Launch.Fresh(host =>
            {
                host.BootGame((SaveManager.LevelProgressionId, 1));
                host.Run(0.5f);
                var opens = OnScreen.Find("CLAIM") is not null;
                if (opens)
                    host.Click("CLAIM");
                host.Crash();
                return opens;
            }, data.Path, now: launch.Item1))
            .ToList();

        Assert.Equal([true, false, false, true], opened);
    }

    /// <summary>
    /// The first day pays 200, and a fully watched ad makes it 400 whether DOUBLE comes before or
    /// after CLAIM. A skipped ad leaves 200 and keeps DOUBLE on offer.
    /// </summary>
    [Theory]
    [InlineData("DOUBLE", 400)]
    [InlineData("CLAIM,DOUBLE", 400)]
    [InlineData("DOUBLE,Skip ad,CLAIM", 200)]
    [InlineData("CLAIM,DOUBLE,Skip ad", 200)]
    public void A_watched_ad_doubles_the_day_which_counts_once(string presses, int paid) => Launch.Fresh(host =>
    {
        host.BootGame((SaveManager.LevelProgressionId, 1));
        foreach (var press in presses.Split(','))
            host.Click(press);
        host.Run(LocalAdNetwork.AdSeconds + 2);

        // An index of 1 means that one day was used up, even where both CLAIM and DOUBLE were
        // pressed.
        Assert.Equal((paid, 1), (Dollars, DailyBonusPanel.RetrieveBonusIndex()));
        Assert.Equal(paid, Scenes.Find<CurrencyPanel>()!.RetrieveField(CurrencyType.Dollars)!.DisplayedValue);
        Assert.Equal(paid == 200, OnScreen.Find("DOUBLE") is not null);
        Assert.Contains(1, Scheduled.Keys);
        host.Click("DONE");
        host.WaitForMenu();
    });

    /// <summary>
    /// NO puts the countdown back to 15, and so does YES when the store gives no review. NEVER, or
    /// YES with a working store, sets the never flag and leaves the countdown at 0.
    /// </summary>
    [Theory]
    [InlineData("NO", false, 15, 0)]
    [InlineData("NEVER", false, 0, 1)]
    [InlineData("YES", false, 15, 0)]
    [InlineData("YES", true, 0, 1)]
    public void The_rating_question_always_ends_its_wait(string answer, bool storeWorks, int count, int never) => Launch.Fresh(host =>
    {
        if (storeWorks)
            App.Host.Service<IStoreReview>(() => new WorkingStore());
        host.BootToMenu(1, (NeverKey, 0), (CountKey, 3));
        var rating = RatingPopupWindowManager.Instance;
        // Each event short of the last must report that no question is due. The routine below then
        // raises the last one and stays unfinished until an answer is pressed.
        while (rating.levelCountForDisplayPopup > 1)
            Assert.False(rating.TriggerPopupEvent());

        var wait = Routines.Start(RatingPopupWindowManager.Routine_RegisterEvent());
        host.Run(1);
        Assert.False(wait.IsDone);
        host.Click(answer);
        host.RunUntil(() => wait.IsDone, 1);
        Assert.Equal((count, never), (Preferences.GetInt(CountKey), Preferences.GetInt(NeverKey)));
    });

    [Fact]
    public void A_busy_dialog_does_not_hold_up_the_rating_step() => Launch.Fresh(host =>
    {
        host.BootToMenu(1, (NeverKey, 0), (CountKey, 3));
        Assert.InRange(RatingPopupWindowManager.Instance.levelCountForDisplayPopup, 5, 6);
        RatingPopupWindowManager.Instance.levelCountForDisplayPopup = 1;
        // The dialog has to be open first. The routine must then be done as soon as it starts,
        // since waiting for a window that cannot show would block the chain.
        PopupWindow.ShowWindowPopup(PopupWindow.ButtonLayout.Ok, "Busy", "ERROR", null);
        Assert.True(Routines.Start(RatingPopupWindowManager.Routine_RegisterEvent()).IsDone);
    });

    [Fact]
    public void Without_its_reminder_list_the_game_schedules_only_its_own() => Launch.Fresh(host =>
    {
        // The list is broken before the boot, because the game reads its content from there on. Id
        // 2 is what it schedules without the list.
        using var content = ContentCopy.Broken("notifications.csv", null, null);
        host.BootToMenu();
        host.Run(5);
        Assert.Equal([2], Scheduled.Keys);
    });

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void The_reminder_list_is_scheduled_once(string lineEnd) => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var manager = (CorliskNotifsManager)GameNotifsManager.Instance;
        manager.notifsCsvFile = string.Join(lineEnd, "id,title,body,h,m,s,kind", "7,A,B,1,0,0,x", "8,short", "9,C,D,2,0,0,x,more", "");
        host.Run(5);
        Assert.Equal([2, 7, 9], Scheduled.Keys.Order());
        host.ExpectError("Invalid line : 1");

        // With the list emptied, a second call would show up as new entries if the reminders were
        // not limited to one go.
        Scheduled.Clear();
        manager.SendFirstLaunchNotifications();
        Assert.Empty(Scheduled);
    });

    /// <summary>An empty scene stands in for the fight.</summary>
    private static void WinALevel(HeadlessHost host)
    {
        // The scene is defined under the current level's name before PLAY asks for it. Progression
        // is raised by hand, as no fight is there to do it, and only after the name has been used.
        Scenes.Define(GameManager.Instance.GetLevel(Player.CurrentLevelProgression).LevelName, () => { });
        host.Click("PLAY");
        host.WaitForScene();
        Player.IncrementLevelProgression();
        GameManager.Instance.LoadMainMenu();
        host.WaitForScene();
    }

    /// <summary>
    /// Answers within the call with a ticket that is not null and reports success, so YES can
    /// finish without waiting for a store.
    /// </summary>
    private sealed class WorkingStore : IStoreReview
    {
        public void Request(Action<object?> answered) => answered("ticket");

        public void Launch(object ticket, Action<bool> ended) => ended(true);
    }
}
