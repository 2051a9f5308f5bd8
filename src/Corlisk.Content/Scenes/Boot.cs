using System.Reflection;
using System.Runtime.CompilerServices;
using Halvorn.Profile;

namespace Corlisk.Content;

/// <summary>The first scene. It stays loaded under every other, and holds the managers, the loading screen and the dialogs.</summary>
public static class Boot
{
    /// <summary>
    /// For a process that runs one game: the sooner it is called, the shorter the start. The guns' models and the hero's clips,
    /// which the check of the settings builds first, are begun too.
    /// </summary>
    public static void WarmUp(Assembly renderer)
    {
        WeaponTemplates.MakeAhead();
        Warmup.Start(
            [typeof(Boot).Assembly, typeof(GameManager).Assembly, typeof(StateMachine).Assembly, typeof(Lumora.LMAnalytics).Assembly, renderer],
            [typeof(Motes), typeof(Effects), typeof(Portraitist), typeof(Dye), typeof(Palette), typeof(Land), typeof(Outfitting), typeof(CityMap),
                typeof(CityMapViewer), typeof(UIAnimScaling), typeof(UIAnimMoveTo)],
            [typeof(PlayerPositioning), typeof(DeadlyBullet), typeof(PlayerAiming), typeof(InfiniteEnvironmentGenerator), typeof(SoftFollow),
                typeof(ExposureDressing)],
            Rehearse,
            Lumora.LMAPIHelpers.Rehearse,
            Lumora.LMRZRemoteConfig.Rehearse,
            ContentCheck.ReadAFieldName,
            ReadTheClasses,
            MakeTheMotes);
    }

    /// <exception cref="ContentException">The game cannot start with the settings as they are.</exception>
    public static void Start()
    {
        // Made known while the settings' reader is still warming up on another thread, which the first file that is read waits for.
        RegisterContent();
        Log.LoadDebugSetup();

        // Read and checked now, a mistake in the settings is told before anything waits for what its file should have given.
        ContentCheck.Settings();
        Scenes.Load(nameof(Boot));
    }

    /// <summary>Makes known the scenes, and all that the settings files refer to by name.</summary>
    public static void RegisterContent()
    {
        Assets.Register([.. WeaponTemplates.All, .. HeroTemplates.Models, .. Wardrobe.All, ShopScreen.WeaponSlot]);
        Assets.RegisterResolver<Sprite>(name => Icons.Exists(name) ? Icons.Named(name) : null);
        Assets.RegisterResolver(ItemPictures.Named);
        Assets.RegisterResolver(CityMaps.Named);
        Scenes.Define(nameof(Boot), Build);
        Scenes.Define("MainMenu", MainMenuScene.Build);
        Levels.Register();
    }

    private static void Build()
    {
        Add(new GameQualitySettings { platformSettings = [new(Platform.Kind.Desktop) { framerateTarget = 60 }] });
        Add(new DynamicResolutionManager { MinResolutionScale = 0.7f });
        Add(new RagdollManager());
        Sounds.AddManagers();
        AddServices();
        Add(Authored<PlayerState>());
        Add(Authored<GameManager>());

        LoadingScreen.Build();
        DialogScreens.Window();
        DialogScreens.Notice();
        if (!App.IsDev)
            return;

        LoadingScreen.DownloadStatus();
        Add(new GameProfiler { recorders = TesterCounters });
    }

    /// <summary>What the testers' frame-rate panel counts.</summary>
    private static readonly GameProfiler.Recorder[] TesterCounters =
    [
        new(GameProfiler.RecorderCategory.Render, "Draw Calls Count"),
        new(GameProfiler.RecorderCategory.Render, "Triangles Count"),
        new(GameProfiler.RecorderCategory.Render, "Vertices Count"),
        new(GameProfiler.RecorderCategory.Memory, "Used Memory"),
    ];

    private static void AddServices()
    {
        Services.Add(new CorliskAdsManager(), Reminders.Manager());
        Add(new CrashReportManager());
        Add(Authored<CorliskEventsManager>());
        Add(new RatingPopupWindowManager());
    }

    /// <summary>
    /// What the start and a level do first, in a world of their own: they write what they report, the start within its first
    /// frame, and a level builds a street, or dresses the road of a chase.
    /// </summary>
    private static void Rehearse()
    {
        Lumora.LocalAnalyticsKit.Rehearse();
        Street.Rehearse();
        RoadPieces.Rehearse();
    }

    /// <summary>
    /// The shapes of sparks, smoke and flashes are made as their class is first read, which the first gun's muzzle flash does on
    /// the way to the first frame: they depend on nothing, so they are made here.
    /// </summary>
    private static void MakeTheMotes()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Motes).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Effects).TypeHandle);
    }

    /// <summary>
    /// The managers that wake with the boot scene each look among the program's classes for their handlers: the first of them
    /// would read every class of every assembly on the way to the first frame.
    /// </summary>
    private static void ReadTheClasses() => Assemblies.RetrieveAllSubclassOfType(typeof(ManagerModules.ManagerHandler));

    /// <summary>A manager with the values of the settings file that is named after it.</summary>
    private static T Authored<T>() where T : Behaviour => Assets.Load<T>(typeof(T).Name)!;

    private static void Add(Behaviour manager) => new SceneObject(manager.GetType().Name).Add(manager);
}
