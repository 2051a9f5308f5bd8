/*
 * Checks the tools that testers get and that an ordinary player does not. Apart from the first
 * test, each one sets IsDev before booting, then works the cheat panel by its button labels or
 * taps keys, and reads the effect from the screen, the scene, preferences or static switches. Most
 * panel entries are toggles, so the order of clicks matters: a second click on the same label
 * undoes the first.
 */
using Halvorn.Profile;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class TesterToolTests
{
    [Fact]
    public void A_player_has_no_cheats() => Launch.Fresh(host =>
    {
        host.BootGame();
        // Inactive objects are searched too, so a panel that was merely hidden would fail the
        // test.
        Assert.Null(Scenes.Find<GameCheatPanel>(includeInactive: true));
        Assert.Null(Scenes.Find<DebugGeneralSettings>(includeInactive: true));
        Assert.Null(Scenes.Find<GameProfiler>(includeInactive: true));
    });

    [Fact]
    public void The_frame_rate_and_the_counters_come_and_go_in_the_menu_and_in_a_level() => Launch.Fresh(host =>
    {
        App.Host.IsDev = true;
        host.BootToMenu();
        ShowsRates(false);
        host.ClickOn("Open cheats", "Frame rate", "Close cheats");
        host.Step(3);
        ShowsRates(true);
        host.ClickOn("Open cheats", "Frame rate", "Close cheats");
        host.Step();
        ShowsRates(false);

        // The counters were switched off in the menu, so the level has to bring them up by its own
        // click.
        host.ClickOn("Open cheats", "Play level");
        host.WaitForScene();
        host.ClickOn("Open cheats", "Frame rate", "Close cheats");
        host.Step(3);
        ShowsRates(true);

        static void ShowsRates(bool shown)
        {
            // Rows that are switched off may remain in the scene, so only active ones count. When
            // nothing should show, the list must be empty and the digit check below passes with no
            // rows to test.
            var rows = Scenes.FindAll<ProfilerEntry>().Where(row => row.Owner.IsActive).ToList();
            Assert.Equal(shown ? ["Render:Draw Calls Count", "Render:Triangles Count", "Render:Vertices Count", "Memory:Used Memory"] : [],
                rows.Select(row => row.title.Text));
            Assert.All(rows, row => Assert.Matches("^[0-9]+$", row.count.Text));
            Assert.Equal(shown, Scenes.FindAll<Label>().Any(label => label.Owner.IsActive && label.Text.EndsWith(" fps)", StringComparison.Ordinal)));
            Assert.Equal(shown ? 1 : 0, Scenes.FindAll<FramerateProfiler>().Count(graph => graph.Owner.IsActive));
        }
    });

    [Fact]
    public void Every_command_of_the_cheat_panel_does_its_job() => Launch.Fresh(host =>
    {
        App.Host.IsDev = true;
        host.BootToMenu();
        // Plants a file among the packages, so that clearing downloads has something to delete.
        var download = Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, "packages")).FullName, "level");
        File.WriteAllText(download, "");

        // Unlocking weapons twice checks that a repeat does no harm once nothing is locked.
        host.ClickOn("Open cheats", "Unlock weapons", "Unlock weapons", "Unlock wardrobe", "Reset daily bonus", "Clear downloads");
        Assert.Contains("Unlock weapons [OK]", OnScreen.Texts);
        Assert.DoesNotContain(Player.CurrentWeaponProgression.Progressions, weapon => weapon.isLocked);
        Assert.All(Player.CurrentCustomizationProgression.Progression, item => Assert.True(item.IsAvailable));
        // The "?" default tells a missing key from an empty one: the reset must store an empty
        // date, not remove the key.
        Assert.Equal(("", false), (Preferences.GetString(DailyBonusPanel.SaveDateTimeId, "?"), File.Exists(download)));
        // The [OK] mark is only a brief confirmation and must be gone after 1.1 seconds.
        host.Run(1.1f);
        Assert.DoesNotContain(OnScreen.Texts, text => text.Contains("[OK]"));

        const string Keys = "CONSUMABLE_KEYS_COUNT";
        // Three added and one taken away leaves 2, counted from none at the start.
        host.ClickOn($"Add {Keys}", $"Add {Keys}", $"Add {Keys}", $"Sub {Keys}");
        Assert.Equal(2, Preferences.GetInt(Keys));
        Assert.Contains(Keys, OnScreen.Texts);

        // Turned on by hand beforehand, so the click on "No scope" must turn it off while the
        // other switches go on. This shows that the buttons toggle, not just set.
        GameCheat.hideScope = true;
        host.ClickOn("Close cheats", "Open cheats", "No reticle", "No scope", "No reload UI", "No warnings", "No aiming");
        Assert.True(GameCheat.hideReticle && GameCheat.hideReloadInterface && GameCheat.hideDamageWarningInterface);
        Assert.Equal((false, true), (GameCheat.hideScope, GameCheat.opponentsAreNotAiming));

        Journal.Warning("look here");
        host.ClickOn("Show log");
        Assert.Contains("Warning: look here", Scenes.Find<GameCheatPanel>()!.logDisplayText!.Text);
        host.ClickOn("Clear log");
        Assert.Empty(Scenes.Find<GameCheatPanel>()!.logDisplayText!.Text);

        // Comes last because it wipes every preference, including those the earlier commands
        // wrote.
        host.ClickOn("Close log", "Clear preferences");
        Assert.Empty(Preferences.Keys);
    });

    [Fact]
    public void The_running_log_and_the_gallery_show_what_they_are_for() => Launch.Fresh(host =>
    {
        App.Host.IsDev = true;
        host.BootToMenu();
        host.ClickOn("Open cheats", "Running log", "Close cheats");
        Journal.Warning("look here");
        host.Step();
        var ticker = Scenes.Find<DebugInterfacePanel>()!;
        Assert.Contains("[Warning] look here", ticker.logDisplay.Text);
        host.ClickOn("Clear");
        host.Step();
        // Clearing does not leave the ticker blank: the version line is put back as its only
        // entry.
        Assert.Equal($"[Info] Version {App.Version}\n", ticker.logDisplay.Text);

        // The second click on "Running log" hides the ticker, and the gallery opens in the same
        // visit to the panel.
        host.ClickOn("Open cheats", "Running log", "Gallery", "Close cheats");
        Assert.False(ticker.Owner.IsActive);
        Assert.All(ChestRoomDatabase.Instance.GetAllHatPrizes(), hat => Assert.Contains(hat.id, OnScreen.Texts));
        var bar = Scenes.Find<ChapterProgressionTest>()!.progressionBar!;
        Assert.Equal(["A", "B", "C", "D", "E"], bar.Steps.Select(step => step.insideText!.Text));
        // Positions count from zero, so 2 is step C, and after Space the enlarged step must be D
        // at 3. Current gives -1 when no step is enlarged.
        Assert.Equal(2, Current(bar));
        host.Tap(Key.Space);
        host.Run(1);
        Assert.Equal(3, Current(bar));

        // The step under way stands out larger than the others.
        static int Current(ProgressionBar bar) =>
            bar.Steps.ToList().FindIndex(step => step.FindAllInChildren<RectTransform>().Exists(part => part.LocalScale.X > 1.01f));
    });

    [Fact]
    public void A_tester_jumps_to_a_level_and_its_keys_work() => Launch.Fresh(host =>
    {
        App.Host.IsDev = true;
        host.BootToMenu(level: 1);
        // From level 1 the first click leads to 0 and the second wraps round to the last level.
        // "Next level" then wraps forward to 0, the level that is played.
        host.ClickOn("Open cheats", "Previous level", "Previous level");
        var last = GameManager.Instance.levels[^1];
        host.RunUntil(() => OnScreen.Texts.Contains($"{last.LevelName}[Addr:Local]"));
        host.ClickOn("Next level", "Play level");
        host.WaitForScene();
        Assert.True(GameManager.Instance.IsSceneLoaded(GameManager.Instance.GetLevelName(0)));

        var daylight = Scenes.Find<Light>()!.color;
        host.Tap(Key.D);
        host.Tap(Key.I);
        Assert.NotEqual(daylight, Scenes.Find<Light>()!.color);
        Assert.All(Scenes.FindAll<AgentCharacter>(), agent => Assert.True(agent.isInvincible));
        host.Tap(Key.Space);
        Assert.Equal(0.02f, Time.Scale);
        // The slow motion must end by itself within 1.6 seconds, with no second tap.
        host.Run(1.6f);
        Assert.Equal(1, Time.Scale);

        var rifle = WeaponList.Instance.WeaponDatas[^1].weaponPrefab;
        // The override is added while the level is already running, so the weapon in hand has to
        // be swapped. Names are compared because the player holds an instance and not the prefab.
        new SceneObject().Add(new DebugGeneralSettings { overridePlayerWeapon = true, playerWeapon = rifle });
        host.Step(2);
        Assert.Equal(rifle.Prototype.Owner.Name, Scenes.Find<PlayerWeaponHandler>()!.CurrentWeapon.Owner.Name);

        host.ClickOn("Open cheats", "Input plot", "Close cheats");
        var lines = Scenes.Find<DebugInputPlot>()!.FindAllInChildren<Polyline>();
        Assert.All(lines, line => Assert.True(OnScreen.IsVisible(line.RectTransform)));
        // A plot at rest lies flat at 0.5, so any other height below is a trace of input.
        Assert.All(lines, line => Assert.DoesNotContain(line.Points, point => point.Y != 0.5f));
        host.Pointer.Press(Screen.Size * new Vector2(0.5f, 0.24f));
        host.Step(20);
        // The drag goes both sideways and up, so that a line for either axis leaves the middle.
        host.Pointer.Drag(Screen.Size * new Vector2(0.5f, 0.24f), Screen.Size * new Vector2(0.7f, 0.3f));
        host.Pointer.Release();
        Assert.All(lines, line => Assert.Contains(line.Points, point => point.Y != 0.5f));

        // Kept to compare by reference: a reload must build a new level instance, not reset this
        // one.
        var level = LevelInstance.Instance;
        host.ClickOn("Open cheats", "Reload level");
        host.WaitForScene();
        Assert.NotSame(level, LevelInstance.Instance);
    });
}
