namespace Halvorn.Game;

/// <summary>The base of a game's central manager: it follows the flow events and keeps one level scene loaded.</summary>
public abstract class IGameManager : SingletonBehaviour<IGameManager>
{
    public bool autoConnectToEvents = true;
    public bool autoStartLevelWhenGameStarted;
    public bool callOnStartGameAutomatic;
    public ESceneConfiguration sceneConfiguration;
    public bool reloadLevelSceneOnRestart = true;
    public string levelSceneName = "LevelScene";
    public LevelList levelSceneList = new();

    /// <summary>The place in <see cref="levelSceneList"/>, which a derived class advances.</summary>
    public int levelSceneIndex;

    /// <summary>Where the level scene's name comes from.</summary>
    public enum ESceneConfiguration
    {
        eSingleLevelLoop,
        eLevelList,
        eNone,
    }

    private (GlobalEventStruct Key, GlobalGameEvents.GlobalEventCallback Callback)[] Listeners =>
    [
        (GlobalEvent.Game.StartGame, OnStartGame),
        (GlobalEvent.Game.StartLevel, OnStartLevel),
        (GlobalEvent.Game.LevelRestart, OnRestartLevel),
        (GlobalEvent.Game.GoToNextLevel, OnNextLevel),
        (GlobalEvent.Game.LevelLoaded, OnLevelLoaded),
    ];

    /// <summary>The scene manager, when there is one and a level scene to manage.</summary>
    private SceneManager? Loader => sceneConfiguration == ESceneConfiguration.eNone ? null : SceneManager.Existing;

    public static T? CastInstance<T>() where T : IGameManager => (T?)Existing;

    public virtual int GetLevelNumber() => -1;

    public virtual int GetUserScore() => -1;

    public string GetSceneName() => sceneConfiguration switch
    {
        ESceneConfiguration.eSingleLevelLoop => levelSceneName,
        ESceneConfiguration.eLevelList => levelSceneList.GetSceneName(levelSceneIndex),
        _ => "",
    };

    public void OnStartGame()
    {
        StartGame();
        if (Loader is { } loader && !loader.IsSceneLoaded(GetSceneName()))
        {
            LoadLevelScene(loader, PostStartGame);
            return;
        }

        Loader?.SetSceneActive(GetSceneName());
        PostStartGame();
    }

    public void OnStartLevel() => StartLevel();

    public void OnNextLevel()
    {
        var oldScene = GetSceneName();
        NextLevel();
        ReplaceLevelScene(oldScene);
    }

    public void OnRestartLevel()
    {
        RestartLevel();
        if (reloadLevelSceneOnRestart)
            ReplaceLevelScene(GetSceneName());
    }

    public void OnEndGame() => EndGame();

    protected virtual void StartLevel() { }

    protected virtual void RestartLevel() { }

    protected virtual void StartGame() { }

    /// <summary>The place to advance <see cref="levelSceneIndex"/>.</summary>
    protected virtual void NextLevel() { }

    protected virtual void OnStartGameManager() { }

    protected virtual void EndGame() { }

    protected virtual void OnLevelLoaded() { }

    protected override void SingletonAwake()
    {
        if (!autoConnectToEvents)
            return;

        foreach (var (key, callback) in Listeners)
            GlobalGameEvents.RegisterEvent(key, callback);
    }

    protected override void SingletonDestroy()
    {
        EndGame();
        foreach (var (key, callback) in Listeners)
            GlobalGameEvents.UnregisterEvent(key, callback);
    }

    protected override void OnStart()
    {
        OnStartGameManager();
        if (callOnStartGameAutomatic)
            GlobalGameEvents.DispatchEvent(GlobalEvent.Game.StartGame, this);
    }

    private void PostStartGame()
    {
        AnnounceLevelLoaded();
        if (!autoStartLevelWhenGameStarted)
            return;

        Scenes.Find<IStartMenu>()?.Owner.SetActive(false);
        GlobalGameEvents.DispatchEvent(GlobalEvent.Game.StartLevel, this);
    }

    private void AnnounceLevelLoaded() => GlobalGameEvents.DispatchEvent(GlobalEvent.Game.LevelLoaded, this);

    private void ReplaceLevelScene(string oldScene)
    {
        if (Loader is not { } loader)
            return;

        if (loader.IsSceneLoaded(oldScene))
            loader.UnloadSceneAsync(oldScene);
        LoadLevelScene(loader, AnnounceLevelLoaded);
    }

    private void LoadLevelScene(SceneManager loader, Action then)
    {
        var sceneName = GetSceneName();
        SceneManager.OnSceneLoaded += Activate;
        loader.LoadSceneAsync(sceneName);

        void Activate()
        {
            SceneManager.OnSceneLoaded -= Activate;
            loader.SetSceneActive(sceneName);
            then();
        }
    }

    /// <summary>The names of the level scenes, and what an index past them means.</summary>
    public sealed class LevelList
    {
        public EIndexLimit indexLimitManagement = EIndexLimit.eMod;
        public string[] levelSceneList = [];

        public enum EIndexLimit
        {
            eClamp,
            eMod,
            eNone,
        }

        public int Length => levelSceneList.Length;

        public int GetIndex(int index) => indexLimitManagement switch
        {
            EIndexLimit.eClamp => Maths.Clamp(index, 0, Length - 1),
            EIndexLimit.eMod when Length > 0 => index % Length,
            _ => index,
        };

        /// <summary>Empty when the rule leaves the index outside the list.</summary>
        public string GetSceneName(int index) => levelSceneList.ElementAtOrDefault(GetIndex(index)) ?? "";
    }
}
