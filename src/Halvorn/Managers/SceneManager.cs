namespace Halvorn;

/// <summary>Loads and unloads scenes, one of each at a time, and announces it. A scene's path is its name.</summary>
public sealed class SceneManager : SingletonBehaviour<SceneManager>
{
    private SceneOperation? currentLoadingOperation;
    private SceneOperation? currentUnloadingOperation;

    public delegate void SceneEvent();

    public static event SceneEvent? OnSceneLoaded;
    public static event SceneEvent? OnSceneStartLoad;
    public static event SceneEvent? OnSceneUnloaded;
    public static event SceneEvent? OnSceneStartUnload;

    /// <summary>From 0 to 1; a load that is ready but held back reads 1.</summary>
    public float CurrentLoadingPercentage => currentLoadingOperation is not { } load
        ? 0
        : load.Progress / (load.AllowActivation ? 1 : SceneOperation.HeldProgress);

    public bool IsLoadingScene => currentLoadingOperation is { IsDone: false };
    public bool IsUnloadingScene => currentUnloadingOperation is { IsDone: false };

    /// <param name="enableSceneActivation">Has no effect: a scene is never held back.</param>
    public void LoadSceneAsync(string sceneName, SceneMode loadMode = SceneMode.Additive, bool enableSceneActivation = false)
    {
        if (IsLoadingScene)
        {
            LogError("Unable to load asynchronous scene, (already loading a scene)");
        }
        else if (CanLoad(sceneName))
        {
            currentLoadingOperation = Scenes.LoadAsync(sceneName, loadMode);
            currentLoadingOperation.Completed += _ => OnSceneLoaded?.Invoke();
            OnSceneStartLoad?.Invoke();
        }
    }

    public void LoadSceneAsync(Scene sceneToLoad, SceneMode loadMode = SceneMode.Additive, bool enableSceneActivation = false) =>
        LoadSceneAsync(sceneToLoad.Name, loadMode, enableSceneActivation);

    public void ActivateLoadingScene()
    {
        if (currentLoadingOperation is { AllowActivation: false } held)
            held.AllowActivation = true;
        else
            LogError("Unable to activate scene, (no scene loading)");
    }

    public void LoadSceneSync(string sceneName, SceneMode loadMode = SceneMode.Additive)
    {
        if (!CanLoad(sceneName))
            return;

        OnSceneStartLoad?.Invoke();
        Scenes.Load(sceneName, loadMode);
        OnSceneLoaded?.Invoke();
    }

    public void LoadSceneSync(Scene scene, SceneMode loadMode = SceneMode.Additive) => LoadSceneSync(scene.Name, loadMode);

    /// <summary>Does nothing for a scene that is not loaded, and then never calls back.</summary>
    public void UnloadSceneAsync(string sceneName, Action? callback = null)
    {
        if (IsUnloadingScene)
        {
            LogError("Unable to unload asynchronous scene, (already unloading a scene)");
        }
        else if (Scenes.FindLoaded(sceneName) is { } scene)
        {
            currentUnloadingOperation = Scenes.UnloadAsync(scene);
            currentUnloadingOperation.Completed += _ => OnSceneUnloaded?.Invoke();
            currentUnloadingOperation.Completed += _ => callback?.Invoke();
            OnSceneStartUnload?.Invoke();
        }
    }

    public void UnloadSceneAsync(Scene scene) => UnloadSceneAsync(scene.Name);

    public void SetSceneActive(Scene? scene)
    {
        if (scene is { IsLoaded: true })
            Scenes.Active = scene;
        else if (scene is not null)
            LogError($"Unable to set active {scene.Name} ");
    }

    /// <param name="usePath">Look the scene up by its path rather than its name; here the two are the same.</param>
    public void SetSceneActive(string sceneName, bool usePath = false)
    {
        var scene = usePath ? RetrieveLoadedSceneByPath(sceneName) : RetrieveLoadedSceneByName(sceneName);
        if (scene is { IsLoaded: true })
            Scenes.Active = scene;
        else if (scene is not null)
            LogError($"Unable to set active {scene.Name} (not loaded)");
    }

    public Scene? RetrieveLoadedSceneByName(string name) => Scenes.FindLoaded(name);

    public Scene? RetrieveLoadedSceneByPath(string path) => RetrieveLoadedSceneByName(path);

    public bool SceneExist(string name) => Scenes.IsDefined(name);

    /// <param name="usePath">Match the scene's path rather than its name; here the two are the same.</param>
    public bool IsSceneLoaded(string name, bool usePath = false) =>
        (usePath ? RetrieveLoadedSceneByPath(name) : RetrieveLoadedSceneByName(name)) is not null;

    public bool IsSceneLoaded(Scene scene) => Scenes.Loaded.Contains(scene);

    public int GetSceneLoadedCount() => Scenes.Loaded.Count;

    public Scene[] RetrieveAllLoadedScene() => [.. Scenes.Loaded];

    public string[] RetrieveAllBuildedScenesPath() => [.. Scenes.Defined];

    private bool CanLoad(string sceneName)
    {
        if (!SceneExist(sceneName))
            LogError($"Unable to load the scene {sceneName} (not in the build)");
        return SceneExist(sceneName);
    }

    private void LogError(string message) => Log.LogMsg(Log.MsgType.Error, nameof(SceneManager), message, Owner);
}
