/*
 * Tests how GameManager moves between boot, menu and levels, and how TimescaleManager behaves
 * across those moves. Levels are mostly replaced through Scenes.Define by empty or failing
 * builders, so that only the flow is at work. A load takes several frames: after a request the
 * tests wait for the scene or the menu, and some act in between to catch the loading state. The
 * last test needs no host, since it only asks a bare GameManager for its level order.
 */
using static Corlisk.GameManager;
using static Corlisk.Tests.TestGame;
using State = Corlisk.GameManager.State;

namespace Corlisk.Tests;

public sealed class FlowTests
{
    [Fact]
    public void Silent_services_are_awaited_up_to_a_limit_and_the_first_level_wakes_only_after_the_profile() => Launch.Fresh(host =>
    {
        Boot.RegisterContent();
        new SceneObject().Add(Assets.Load<PlayerState>(nameof(PlayerState))!);
        new SceneObject().Add(Assets.Load<GameManager>(nameof(GameManager))!);
        Construction.Run(LoadingScreen.Build);
        // Three states are needed: null means that the level has not been built, and otherwise the
        // value tells whether the profile was there at that moment.
        bool? hadProfile = null;
        Scenes.Define(Flow.onboardingLevel.LevelName, () => hadProfile = Player.IsLoaded);

        // One second short of the limit the game must still be loading, with the first level not
        // yet built.
        host.Run(Flow.waitForFrameworkInitializationTimeout - 1);
        Assert.Equal((State.OnBoarding, State.Loading, null), (Flow.CurrentState, Flow.CurrentActiveState, hadProfile));
        host.WaitForScene();

        Assert.True(hadProfile);
        Assert.Contains(host.Log, entry => entry.Message.StartsWith("Timeout on LM initialization!"));
    });

    [Fact]
    public void Play_loads_the_next_level_and_leaving_it_marks_it_unfinished() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 2);
        Assert.True(Time.UnscaledElapsed < 2, "A returning player is not kept waiting.");
        Scenes.Define("Level_A3", () => { });

        host.Click("PLAY");
        // Asked for while PLAY is still loading the level, so it must be refused with an error and
        // leave that load to finish.
        Flow.LoadMainMenu();
        host.ExpectError("Unable to load MainMenu Game is already performing a loading operation");
        host.WaitForScene();
        Assert.Equal(["Boot", "Level_A3"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(("Level_A3", State.Level), (Scenes.Active.Name, Flow.CurrentState));

        Flow.CloseCurrentLevelAndGoToMainMenu();
        host.WaitForMenu();
        Assert.Equal(["Boot", "MainMenu"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.True(Flow is { PreviousState: State.Level, StateData.unfinishedLevel: true });
    });

    [Fact]
    public void The_loading_poster_stops_the_drawing_of_the_scene_that_it_covers_but_not_of_the_one_that_it_brings() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 2);
        var covered = Camera.Main!;
        // The new scene brings a camera of its own, so the end of the test can tell it from the
        // covered one.
        Scenes.Define("Level_A3", () => new SceneObject().Add(new Camera()));

        host.Click("PLAY");
        host.Run(0.1f);
        Assert.True(LoadingPanel.Panel is { Owner.IsActive: true });
        Assert.False(covered.Enabled);
        host.WaitForScene();
        Assert.True(Camera.Main is { Enabled: true, Owner.Scene.Name: "Level_A3" });
    });

    [Fact]
    public void A_bad_request_or_a_stray_error_leaves_the_running_level_alone() => Launch.Fresh(host =>
    {
        var level = EnterEmptyLevel(host);

        Flow.ForceLoadLevel(LevelResource.InvalidLevel(), automaticActivation: true);
        Flow.ForceLoadLevel(LevelResource.LocalScene("Nowhere"), automaticActivation: true);
        Flow.LoadLevel(1);
        GameError.TriggerGameError(GameError.Error.DownloadError, "Late");
        host.Run(1);

        // Only the two invalid resources are logged as such; asking for level 1, which is already
        // running, is not among them.
        Assert.Equal(2, host.ExpectError("Try to load an invalid Resource Level"));
        Assert.True(level.IsLoaded);
        Assert.False(PopupWindow.Instance.IsDisplayingPopup);
    });

    [Fact]
    public void A_level_that_cannot_be_built_ends_in_the_menu_with_the_dialog() => Launch.Fresh(host =>
    {
        EnterEmptyLevel(host);
        // The level was entered with a working builder. Only the reload meets the failing one, so
        // the error strikes in the middle of a change of scene.
        Scenes.Define("Level_A2", () => throw new InvalidDataException("Broken level"));

        Flow.ReloadCurrentLevel();
        host.See("ERROR");
        host.WaitForMenu();

        host.ExpectError("Broken level");
        Assert.True(Flow.StateData?.unfinishedLevel);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slow_motion_does_not_outlive_its_level(bool paused) => Launch.Fresh(host =>
    {
        EnterEmptyLevel(host);
        // This object sets the scale to 0.3 as its scene is torn down, so a reset made before the
        // unloading would be overwritten.
        new SceneObject().Add<SlowToTheEnd>();
        TimescaleManager.SetTimescale(0.2f, true, true);
        if (paused)
            TimescaleManager.SetPauseEnabled(true);

        Flow.CloseCurrentLevelAndGoToMainMenu();
        host.WaitForScene();
        if (paused)
        {
            // The pause outlives the level and holds the scale at 0. Only its release shows that
            // the speed to return to is 1 and not a slow one.
            Assert.Equal(0, Time.Scale);
            TimescaleManager.SetPauseEnabled(false);
        }

        Assert.Equal(1, Time.Scale);
    });

    /// <summary>
    /// With 0.1 asked during the pause, the game resumes at the earlier 0.5. With 1 asked, it
    /// resumes at 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(1f, 1f)]
    public void A_pause_refuses_every_change_but_remembers_a_return_to_normal_speed(float asked, float resumed) => Launch.Fresh(host =>
    {
        TimescaleManager.SetTimescale(0.5f, false, false);
        TimescaleManager.SetPauseEnabled(true);
        // The second pause is refused with an error, and it must not store the current 0 as the
        // speed to resume.
        TimescaleManager.SetPauseEnabled(true);
        TimescaleManager.SetTimescale(asked, false, false);
        Assert.Equal(0, Time.Scale);

        TimescaleManager.SetPauseEnabled(false);
        Assert.Equal(resumed, Time.Scale);
        host.ExpectError("Unable to pause (Already paused game)");
    });

    /// <summary>
    /// X and Y are played once, at indexes 0 and 1. After that RestartFromBeginning counts from
    /// zero, so index 2 gives A, while ContinueWithIndex keeps the running index: 2 modulo 3 gives
    /// C, then 3 gives A.
    /// </summary>
    [Theory]
    [InlineData(LoopHandler.RestartFromBeginning, "X Y A B C A")]
    [InlineData(LoopHandler.ContinueWithIndex, "X Y C A B C")]
    public void The_first_loop_is_played_once_and_the_rest_in_a_cycle(LoopHandler handler, string order)
    {
        static LevelResource[] Levels(params string[] names) => Array.ConvertAll(names, LevelResource.LocalScene);
        var manager = new GameManager { firstLoopLevels = Levels("X", "Y"), levels = Levels("A", "B", "C") };
        manager.firstToOtherLoopHandler = handler;

        Assert.Equal(order.Split(), Enumerable.Range(0, 6).Select(index => manager.GetLevel(index).LevelName));
    }

    /// <summary>
    /// Level_A2 is the level at index 1. The returned scene lets a test check later that this very
    /// one is still loaded.
    /// </summary>
    private static Scene EnterEmptyLevel(HeadlessHost host)
    {
        host.BootToMenu();
        Scenes.Define("Level_A2", () => { });
        Flow.LoadLevel(1);
        host.WaitForScene();
        return Scenes.Active;
    }

    /// <summary>
    /// Stands for an effect that still changes the time scale while its level is being unloaded.
    /// </summary>
    private sealed class SlowToTheEnd : Behaviour
    {
        protected override void OnDestroy() => TimescaleManager.SetTimescale(0.3f, true, true);
    }
}
