namespace Corlisk;

// Swaps the one content scene for another, and turns every failure into the menu with a dialog.
public sealed partial class GameManager
{
    private const string FailureMessage = "An error happened while downloading the next levels. Please try again.";
    private const string OfflineMessage = "An internet connection is needed to download the next levels. Please try again.";
    private const string DamagedMessage = "This level is damaged and cannot be played.";

    private LevelResource currentLoadedLevel;
    private ILoadingOperation? loadingOperation;

    /// <summary>Stands from the request until the scene is active or the load has failed: longer than any one operation.</summary>
    private LoadRequest? request;

    /// <summary>Raised after the change of state that comes with the load.</summary>
    public static event Action<ILoadingOperation>? OnSceneLoadStart;

    public static event Action<ILoadingOperation>? OnSceneLoaded;

    public bool IsLoading => loadingOperation is { IsCompleted: false };

    /// <summary>True from a request for a scene until that scene is active or has failed. Other requests are refused meanwhile.</summary>
    public bool IsChangingScene => request is not null;

    public bool IsSceneLoaded(string sceneName) => Scenes.FindLoaded(sceneName) is not null;

    /// <summary>Loads a level unless it is loaded already.</summary>
    /// <param name="preLoadCallback">Runs when the load starts, which for a package is some frames after this call.</param>
    public void LoadLevel(
        LevelResource level, bool automaticActivation, Action? preLoadCallback = null, Action<ILoadingOperation>? postLoadCallback = null)
    {
        if (IsChangingScene || Scenes.FindLoaded(level.LevelName) is not { } scene)
        {
            ForceLoadLevel(level, automaticActivation, preLoadCallback, postLoadCallback);
            return;
        }

        Journal.Warning($"Scene: {scene.Name} already loaded, we skip the loading for now (Use ForceLoadScene to reload the scene)");
        currentLoadedLevel = level;
        Scenes.Active = scene;
    }

    /// <summary>Replaces the content scene, even with itself.</summary>
    public void ForceLoadLevel(
        LevelResource level, bool automaticActivation, Action? preLoadCallback = null, Action<ILoadingOperation>? postLoadCallback = null)
    {
        if (IsChangingScene)
            Journal.Error($"Unable to load {level.LevelName} Game is already performing a loading operation");
        else if (!level.IsValid || !(level.IsPackaged || Scenes.IsDefined(level.LevelName)))
            Journal.Error("Try to load an invalid Resource Level");
        else
            Begin(new LoadRequest(level, automaticActivation, preLoadCallback, postLoadCallback));
    }

    /// <summary>The scene can slow time down until its last frame, so the speed is put right again once it is gone.</summary>
    public void UnloadLevel(LevelResource level)
    {
        if (level.IsValid)
            ResourceManager.UnloadLevelAsync(level).OnCompleted += _ => OnLevelGone(level);
    }

    private void OnLevelGone(LevelResource level)
    {
        TimescaleManager.ResetTimescale();

        // A level's meshes live as long as the level, so they reach the oldest generation and would lie there, dead, until a
        // full collection that may not come for many levels. The loading screen hides the pause of collecting them now, and of
        // giving the memory that they held back to the system rather than keeping it for a heap as large as the level's.
        if (!IsMainMenu(level))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// A level's objects are made during its load and live as long as it does. Left young, they would all be copied by the
    /// first collection of the fight, a stall of several milliseconds wherever it falls, such as in the frame of a wave. The
    /// loading screen hides the pause of making them old now.
    /// </summary>
    /// <remarks>
    /// Compacting: the level's load leaves its garbage strewn between what lives on, some 5 MB of holes that no collection of
    /// the fight closes, held beside the whole level to its end. It lengthens the pause by less than the press of PLAY varies.
    /// Aggressive: the room that the load's garbage took would stay committed otherwise, some ten megabytes that a fight, which
    /// allocates next to nothing, never fills again; this gives it back to the system.
    /// </remarks>
    public static void SettleLoadedLevel() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void Begin(LoadRequest load)
    {
        TimescaleManager.ResetTimescale();
        UnloadLevel(currentLoadedLevel);
        request = load;
        currentLoadedLevel = LevelResource.InvalidLevel();
        loadingOperation = null;

        var name = load.Level.LevelName;
        if (SceneConcernedByDownload(name, downloadingOperation) && downloadingOperation is ({ IsRunning: true } or { Succeeded: true }))
        {
            Journal.Info($"Starting loading operation :{name} with downloading operation");
            StartAfterDownload(load);
            return;
        }

        Journal.Info($"Starting loading operation :{name}");
        CheckSceneLocalAvailability(load.Level, isLocal => OnAvailabilityKnown(load, isLocal));
    }

    private void OnAvailabilityKnown(LoadRequest load, bool isLocal)
    {
        if (load != request)
            return;

        if (isLocal)
            Start(load, ResourceManager.LoadLevel(load.Level, SceneMode.Additive, load.AutomaticActivation)!);
        else if (DownloadNow(load.Level))
            StartAfterDownload(load);
        else
            StartRoutine(ReportNoInternet());
    }

    private void StartAfterDownload(LoadRequest load)
    {
        downloadingOperation!.OnFailed += (_, exception) => GameError.TriggerException(
            GameError.Error.DownloadError,
            FailureMessage,
            $"{exception.Message} - Diagnostic Network:{ResourceManager.GetCurrentNetworkConnection()}");
        Start(load, new ResourceManager.LoadingSceneOperation(downloadingOperation, SceneMode.Additive, load.AutomaticActivation));
    }

    private void Start(LoadRequest load, ILoadingOperation operation)
    {
        loadingOperation = operation;
        operation.OnCompleted += _ => Finish(load, operation);
        load.Started?.Invoke();
        OnSceneLoadStart?.Invoke(operation);
    }

    private void Finish(LoadRequest load, ILoadingOperation operation)
    {
        if (load != request)
        {
            // An error overtook this load when it was too far along to be stopped.
            UnloadLevel(load.Level);
            return;
        }

        if (!operation.IsSucceeded)
        {
            // A level whose file has a mistake would fail however often it is fetched, so the player is not told to try again.
            var isDamaged = operation.Error is ContentException;
            GameError.TriggerException(
                GameError.Error.LoadingError, isDamaged ? DamagedMessage : FailureMessage, operation.Error?.Message ?? "NoExceptionMessage");
            return;
        }

        request = null;
        currentLoadedLevel = load.Level;
        MakeActive(load.Level.LevelName);
        if (!IsMainMenu(load.Level))
        {
            Graphics.Prepare(Scenes.Active);
            SettleLoadedLevel();
        }

        load.Loaded?.Invoke(operation);
        OnSceneLoaded?.Invoke(operation);
    }

    /// <summary>Done before the scene's components start, so that what they create goes away with the scene.</summary>
    private static void MakeActive(string name)
    {
        if (Scenes.FindLoaded(name) is { } scene)
        {
            Scenes.Active = scene;
            return;
        }

        var loaded = string.Join(", ", Scenes.Loaded);
        Journal.Error($"Unable to set active scene {name} :NotValid - Trying to load:{name} - LoadedScenes:{loaded}");
    }

    private static IEnumerator<Wait> ReportNoInternet()
    {
        yield return Wait.RealSeconds(0.1f);
        GameError.TriggerGameError(GameError.Error.NoInternet, OfflineMessage);
    }

    private void OnLoadError(GameError.Error error, string message)
    {
        downloadingOperation?.Release();
        downloadingOperation = null;
        if (currentLoadedLevel.IsValid && CurrentState is (State.Level or State.OnBoarding))
            return;

        var staysInMenu = CurrentState == State.MainMenu;
        (loadingOperation as IReleaseable)?.Release();
        request = null;
        loadingOperation = null;
        CloseCurrentLevelAndGoToMainMenu();
        if (staysInMenu)
            ClearPreviousStateData();
        PopupWindow.ShowWindowPopup(PopupWindow.ButtonLayout.Ok, message.ToUpperInvariant(), "ERROR", null);
    }

    private sealed class LoadRequest(LevelResource level, bool automaticActivation, Action? started, Action<ILoadingOperation>? loaded)
    {
        public LevelResource Level => level;
        public bool AutomaticActivation => automaticActivation;
        public Action? Started => started;
        public Action<ILoadingOperation>? Loaded => loaded;
    }
}
