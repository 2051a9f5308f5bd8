/*
 * Checks the shared base services: log filtering, singletons, settings, handler look-up, module
 * registration and level loading. The nested classes at the end are small subclasses that the
 * tests place in a scene or find by reflection. For the handler tests their order of declaration
 * is itself test data, so moving them changes the results.
 */
using static Halvorn.ManagerModules;

namespace Halvorn.Tests;

public sealed class ManagerTests
{
    /// <summary>
    /// An empty filter list lets everything through even with useFilters set. Filters match case,
    /// so "A" does not admit "a".
    /// </summary>
    [Theory]
    [InlineData(false, null, "")]
    [InlineData(true, null, "<A>1<a>2")]
    [InlineData(true, "A", "<A>1")]
    public void The_log_follows_its_configuration(bool enabled, string? filter, string expected) => Launch.Fresh(host =>
    {
        string[] filters = filter is null ? [] : [filter];
        Assets.Put("Debug/DebugLogData", new DebugLogData { enabled = enabled, useFilters = true, filters = filters });
        Log.LogMsg(Log.MsgType.Warning, "A", "1");
        Log.LogMsg(Log.MsgType.Warning, "a", "2");
        Assert.Equal(expected, string.Concat(host.Log.Where(line => line.Severity == Severity.Warning).Select(line => line.Message)));
    });

    [Fact]
    public void A_singleton_outlives_its_scene_and_rejects_a_second() => Launch.Fresh(host =>
    {
        // Asking for a missing singleton logs a message and does not create one.
        Assert.False(Keeper.Instance.IsAlive());
        Assert.Empty(Scenes.FindAll<Keeper>());
        Assert.Contains(host.Log, line => line.Message.Contains("non instanciated singleton <Keeper>"));
        // The keeper sits below a parent, and must still survive the second load of the scene.
        Scenes.Define("Home", () => new SceneObject("Keeper", new SceneObject("Parent").Transform).Add<Keeper>());
        Scenes.Load("Home");
        var first = Keeper.Instance;
        Scenes.Load("Home");
        // The rejected keeper can still be found until the step has run.
        var second = Scenes.FindAll<Keeper>().Single(keeper => keeper != first);
        host.Step();

        Assert.Same(first, Keeper.Instance);
        // The second keeper has its destroy hook run without its awake hook, so SingletonDestroy
        // cannot rely on SingletonAwake having happened. The component goes, but its object stays.
        Assert.Equal(("awake", "destroyed"), (first.trace, second.trace));
        Assert.True(second.Owner.IsAlive());
        first.DestroyNow();
        Assert.False(Keeper.IsValid());
    });

    [Fact]
    public void Of_two_single_behaviours_the_first_stays() => Launch.Fresh(host =>
    {
        // ConvertAll adds A before B, and that order decides which one is kept.
        var both = Construction.Run(() => Array.ConvertAll(["A", "B"], name => new SceneObject(name).Add<GameQualitySettings>()));
        host.Step();
        Assert.Equal([true, false], both.Select(settings => settings.IsAlive()));
    });

    /// <summary>
    /// No Tuning asset is stored, so the instance holds the field defaults and is the same on each
    /// access. Asking for the float jump as an int, or as "Jump", logs an error and returns the
    /// caller's fallback.
    /// </summary>
    [Fact]
    public void Missing_settings_are_empty_and_a_property_needs_its_exact_type() => Launch.Fresh(host =>
    {
        Assert.Same(Tuning.Instance, Tuning.Instance);
        Assert.Equal((2f, 5, 1f), (Tuning.GetProperty("jump", 1f), Tuning.GetProperty("jump", 5), Tuning.GetProperty("Jump", 1f)));
        host.ExpectError("(Wanted:Int32 - Current: Single)");
        host.ExpectError("Jump does not exist in Tuning");
    });

    /// <summary>
    /// Default passes over the handlers marked Default and None and takes the first that names a
    /// provider. Other values need an exact match, and an unmatched or undefined one gives null.
    /// </summary>
    [Theory]
    [InlineData(ModuleType.Default, nameof(FirstSdkHandler))]
    [InlineData(ModuleType.None, nameof(PlainHandler))]
    [InlineData(ModuleType.Device, null)]
    [InlineData((ModuleType)5, null)]
    public void Handlers_are_chosen_by_provider_then_by_declaration(ModuleType wanted, string? expected) =>
        Assert.Equal(expected, RetrieveHandlerType<Handler>(wanted)?.Name);

    [Fact]
    public void The_look_up_lists_abstract_classes_in_declaration_order_but_builds_none()
    {
        string[] declared = ["FallbackHandler", "PlainHandler", "SdkHandler", "FirstSdkHandler", "SecondSdkHandler"];
        Assert.Equal(declared, Assemblies.RetrieveAllSubclassOfType<Handler>().Select(type => type.Name));
        // Both Lumora handlers are listed, so duplicates stay. The abstract SdkHandler is left out
        // because its type can be read only from an instance.
        Assert.Equal([ModuleType.Default, ModuleType.None, ModuleType.Lumora, ModuleType.Lumora], RetrieveAvailableManagersTypes<Handler>());
    }

    [Fact]
    public void The_classes_of_a_test_suite_stay_out_of_the_programs_look_ups() => Launch.Fresh(host =>
    {
        var manager = new SceneObject().Add<ApplicationManager>();
        // The manager does not pick up this module by itself, so it is registered by hand below.
        // The second registration must be reported as an error.
        Assert.Null(manager.GetModule<SlowModule>());

        manager.RegisterPlugin<SlowModule>();
        manager.RegisterPlugin<SlowModule>();
        Assert.False(manager.CheckPluginsInitialization());
        host.Step();
        Assert.True(manager.CheckPluginInitialization<SlowModule>());
        host.ExpectError("SlowModule is already registered");
    });

    /// <summary>
    /// After A, B and a restart of B, the index moves to 2, past the end of the two-level list. The
    /// modulo rule wraps it to A and the clamp rule holds it at B.
    /// </summary>
    [Theory]
    [InlineData(IGameManager.LevelList.EIndexLimit.eMod, "A")]
    [InlineData(IGameManager.LevelList.EIndexLimit.eClamp, "B")]
    public void The_game_manager_keeps_one_level_loaded(IGameManager.LevelList.EIndexLimit limit, string third) => Launch.Fresh(host =>
    {
        Scenes.Define("A", () => { });
        Scenes.Define("B", () => { });
        var game = new Game { sceneConfiguration = IGameManager.ESceneConfiguration.eLevelList, callOnStartGameAutomatic = true };
        game.levelSceneList = new() { levelSceneList = ["A", "B"], indexLimitManagement = limit };
        new SceneObject().Add(game).Owner.Add<SceneManager>();
        // Two steps pass before each request so that the previous load can finish.
        foreach (var request in new[] { GlobalEvent.Game.GoToNextLevel, GlobalEvent.Game.LevelRestart, GlobalEvent.Game.GoToNextLevel })
        {
            host.Step(2);
            GlobalGameEvents.DispatchEvent(request);
        }

        // The last request of the loop is still loading here, so this call must be refused with an
        // error and leave no trace in the loaded list.
        SceneManager.Instance.LoadSceneAsync("A");
        host.Step(2);

        Assert.Equal(["A", "B", "B", third], game.loaded);
        Assert.Single(Scenes.Loaded, scene => scene.Name is "A" or "B");
        host.ExpectError("already loading a scene");
    });

    public sealed class Tuning : GlobalSettings<Tuning>
    {
        /// <summary>
        /// GetProperty looks this field up by its name, so renaming it breaks the settings test.
        /// </summary>
        public float jump = 2;
    }

    private sealed class Keeper : SingletonBehaviour<Keeper>
    {
        public string trace = "";

        protected override void SingletonAwake() => trace += "awake";

        protected override void SingletonDestroy() => trace += "destroyed";
    }

    private sealed class Game : IGameManager
    {
        public readonly List<string> loaded = [];

        /// <summary>
        /// Counts up without a bound, leaving it to the level list's limit rule to bring the index
        /// back into range.
        /// </summary>
        protected override void NextLevel() => levelSceneIndex++;

        protected override void OnLevelLoaded() => loaded.Add(Scenes.Active.Name);
    }

    private sealed class SlowModule : ApplicationManager.ApplicationModule
    {
        /// <summary>
        /// Posting the callback keeps the module uninitialized until the next step, which lets the
        /// test see both states.
        /// </summary>
        public override void Initialize() => MainThread.Post(OnInitialized);
    }

    private abstract class Handler(ModuleType type) : ManagerHandler
    {
        public override ModuleType HandlerType => type;
    }

    /// <summary>
    /// This order drives the look-up tests: FirstSdkHandler wins for Default because it comes
    /// before SecondSdkHandler.
    /// </summary>
    private sealed class FallbackHandler() : Handler(ModuleType.Default);

    private sealed class PlainHandler() : Handler(ModuleType.None);

    private abstract class SdkHandler() : Handler(ModuleType.Lumora);

    private sealed class FirstSdkHandler : SdkHandler;

    private sealed class SecondSdkHandler : SdkHandler;
}
