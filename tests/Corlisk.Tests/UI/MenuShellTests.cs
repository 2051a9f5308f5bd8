/*
 * Checks the frame of the main menu: its tabs, the settings window, the wallet, the district steps
 * and the texts made from markup. Tests boot to the menu at a level that decides what is unlocked,
 * press controls by name and compare the objects found in the scene. Settings are checked over two
 * launches that share a folder, with a crash between them, so that a choice counts as kept only
 * when the second launch shows it. Level numbers are counted from zero here, while the player sees
 * them from one.
 */
using static Corlisk.Currencies;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class MenuShellTests
{
    [Fact]
    public void One_tab_is_open_at_a_time_and_locked_ones_stay_shut() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 2);
        List<string> selected = [];
        MainMenu.OnTabSelected += button => selected.Add(button.Owner.Name);
        host.See("MISSION 3");

        // Shop is locked at level 2 and the second Crew press meets a tab already open, so neither
        // raises the event. Four presses therefore leave two names.
        foreach (var tab in new[] { "Shop", "Crew", "Crew", "Weapons" })
            host.Click($"{tab} button");
        host.Run(1);
        Assert.Equal(["Crew button", "Weapons button"], selected);
        // Looks at what can be seen and not at the Opened flag, so a tab that was closed but left
        // on screen would fail.
        var visible = Assert.Single(Scenes.FindAll<MenuTab>(), tab => OnScreen.IsVisible(tab.RectTransform));
        Assert.Equal("Weapons tab", visible.Owner.Name);
        Assert.Null(OnScreen.Find("PLAY"));

        host.Click("Map button");
        host.RunUntil(() => OnScreen.Find("PLAY") is not null, 1);
    });

    /// <summary>
    /// A press on the open tab is ignored, so a refused press must not leave the button marked as
    /// selected. If it did, the later click would do nothing and the tab would stay shut.
    /// </summary>
    [Fact]
    public void A_tab_refused_by_the_locked_row_works_afterwards() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 5);
        var (menu, shop) = (Scenes.Find<MainMenu>()!, Scenes.FindNamed("Shop button")!.Get<MenuSelectionButton>());
        menu.SetLockedButtonState(true);
        shop.Select();
        Assert.False(shop.AssociatedTab.Opened);

        menu.SetLockedButtonState(false);
        host.Click("Shop button");
        Assert.True(shop.AssociatedTab.Opened);
    });

    [Fact]
    public void Settings_pause_the_game_and_survive_a_crash()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            host.BootToMenu();
            host.Click("Settings");
            host.Click("Music");
            Assert.Equal(0, Time.Scale);
            Assert.Null(OnScreen.Find("LEAVE MISSION"));
            // A press at this point closes the window, which shows in the time scale going from 0
            // back to 1.
            host.Pointer.Click(new Vector2(270, 20));
            Assert.Equal(1, Time.Scale);
            host.Crash();
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.BootToMenu();
            host.Click("Settings");
            host.Run(0.5f);
            Assert.Equal((false, true), (((Toggle)OnScreen.Find("Music")!).IsOn, ((Toggle)OnScreen.Find("Sound")!).IsOn));
        }, data.Path);
    }

    [Fact]
    public void The_analytics_switch_of_the_settings_is_the_players_consent_and_is_kept()
    {
        using var data = new TemporaryFolder();
        var chosen = Launch.Fresh(host =>
        {
            host.BootToMenu();
            host.Click("Settings");
            // The starting consent is read and not assumed, so the test holds for either default.
            // The opposite value is returned and must be what the next launch shows.
            var before = Lumora.LMUserConsent.GdprStatus.AnalyticsAccepted;
            Assert.Equal(before, ((Toggle)OnScreen.Find("Analytics")!).IsOn);
            host.Click("Analytics");
            Assert.Equal(!before, Lumora.LMUserConsent.GdprStatus.AnalyticsAccepted);
            Assert.Contains(host.Log, entry => entry.Message == $"Analytics consent changed to : {!before}");
            host.Crash();
            return !before;
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.BootToMenu();
            host.Click("Settings");
            host.Run(0.5f);
            Assert.Equal(chosen, ((Toggle)OnScreen.Find("Analytics")!).IsOn);
        }, data.Path);
    }

    [Fact]
    public void The_health_kits_lead_to_the_shop_and_leave_with_the_map() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 5);
        host.Click("Health kits");
        host.Run(1);
        Assert.True(Scenes.FindNamed("Shop tab")!.Get<MenuTab>().Opened);
        // The button belongs to the map, so it has to go once the shop has taken the map's place.
        Assert.Null(OnScreen.Find("Health kits"));
    });

    [Fact]
    public void The_pause_screen_leaves_a_level_at_normal_speed() => Launch.Fresh(host =>
    {
        host.BootToLevel(1);
        // This offer stands in front of the level and is turned down first, so that the settings
        // can be reached.
        host.Click("No thanks");
        host.Click("Settings");
        host.Click("LEAVE MISSION");
        host.WaitForMenu();
        // Opening the settings stopped time, so leaving must set the scale back to 1. The
        // progression still at 1 shows that leaving is not counted as a win.
        Assert.Equal((GameManager.State.MainMenu, 1, 1), (GameManager.Instance.CurrentState, Time.Scale, Player.CurrentLevelProgression));
    });

    /// <summary>
    /// A page opens only when there is an address and a browser for it. If either is missing, the
    /// text saying so appears and no link is recorded.
    /// </summary>
    [Theory]
    [InlineData("", true, "")]
    [InlineData("https://example.org/corlisk", true, "https://example.org/corlisk")]
    [InlineData("https://example.org/corlisk", false, "")]
    public void The_social_button_opens_the_page_or_says_there_is_none(string address, bool hasBrowser, string opened) =>
        Launch.Fresh(host =>
        {
            host.BootToMenu();
            (SocialPage.Instance.address, host.CanOpenLinks) = (address, hasBrowser);
            host.Click("Settings");
            host.Click("OUR PAGE");
            host.Run(0.5f);
            // Joining the links gives an empty text when none was opened, and would repeat the
            // address if one press had opened it twice.
            Assert.Equal(opened, string.Concat(host.OpenedLinks));
            Assert.Equal(opened == "", OnScreen.Texts.Contains("THERE IS NO PAGE YET"));
        });

    /// <summary>
    /// Money is booked at once, while the shown figure waits for the flying coins. The expected end
    /// is 1000 + 95 + 1000 - 1500 = 595, which a counter adding up its own steps could miss when
    /// spending cuts in.
    /// </summary>
    [Fact]
    public void The_wallet_counts_late_and_ends_on_the_truth_when_flights_and_spending_overlap() => Launch.Fresh(host =>
    {
        host.BootToMenu(1, (GetId(CurrencyType.Dollars), 1000));
        var wallet = Scenes.Find<CurrencyPanel>()!;
        var counter = wallet.RetrieveField(CurrencyType.Dollars)!;

        Earn(95);
        Assert.Equal(10, Coins());
        Earn(1000);
        // The first flight has ten coins and both together forty, yet the counter still shows the
        // 1000 it began with.
        Assert.Equal((40, 1000), (Coins(), counter.DisplayedValue));
        Player.Pay(1500, CurrencyType.Dollars);
        host.Run(2);
        Assert.Equal((0, "595"), (Coins(), counter.amount!.Text));

        int Coins() => wallet.FindAllInChildren<Image>(includeInactive: true).Count(image => image.Owner.Name.StartsWith("Generated_Icon"));

        // The amount is booked before its flight begins, and 0.3 seconds is short enough to leave
        // the coins in the air for the checks.
        void Earn(int amount)
        {
            Player.AddCurrency(amount, CurrencyType.Dollars);
            wallet.PlayIncrementCurrencyAnimation(1, amount, CurrencyType.Dollars, Vector2.Zero);
            host.Run(0.3f);
        }
    });

    [Fact]
    public void The_steps_show_the_icons_of_the_district_asked_for() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 10);
        Content.Widgets.Steps(out var bar);
        // With progression at 10, asking for level 9 shows the finished district, levels 0 to 9.
        // Null falls back to the progression itself and shows levels 10 to 19.
        foreach (var (shown, first) in new (int?, int)[] { (9, 0), (null, 10) })
        {
            bar.SetProgressionEmpty(10, shown);
            var levels = LevelMetaDatabase.Instance;
            var snipers = Enumerable.Range(first, 10).Select(level => levels.RetrieveLevelType(levels.GetLevelName(level)))
                .Select(type => type == LevelMetaDatabase.LevelType.Sniper);
            Assert.Equal(snipers, bar.Steps.Select(step => step.sniperIcon!.Owner.ActiveSelf));
            Assert.True(bar.Steps[^1].bossIcon!.Owner.ActiveSelf);
        }
    });

    /// <summary>
    /// With ten levels to a district, level 12 is the third step of the second one, hence B3 and
    /// district index 1. The unknown tag stays in the text and is put in capitals with the rest.
    /// </summary>
    [Fact]
    public void Markup_names_the_level_and_its_place() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var cities = CityDatabase.Instance;
        var expected = $"{cities.GetLevelFamilyName(12)}/{cities.GetDistrictName(0, 1)}/{cities.GetCityName(0)}/Level_B3/<other>";
        Assert.Equal(
            expected.ToUpperInvariant(),
            MarkupText.GenerateText("<family>/<district>/<city>/<level>/<other>", 12, MarkupText.TypoType.Upper));
    });
}
