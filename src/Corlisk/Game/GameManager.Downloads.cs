using Download = Corlisk.ResourceManager.ResourceDownloadOperation;

namespace Corlisk;

// Fetches levels' packages: the one that a load waits for, and in the menu the next one that is missing.
public sealed partial class GameManager
{
    private const int LoadPriority = -1;
    private const int BackgroundPriority = 0;

    /// <summary>How many of the coming levels the menu looks through for a missing package.</summary>
    public int preDownloadLevelPredictionCount = 5;

    /// <summary>Looks only when the menu is entered from a level.</summary>
    public bool checkPreDownloadOnlyOnLevelEnd;

    private Download? downloadingOperation;

    public static event Action<Download>? OnDownloadStarted;

    /// <summary>The player is in the menu or on the way there, so no load needs the connection.</summary>
    private bool CanPreDownload =>
        CurrentState == State.MainMenu && (request is null || IsMainMenu(request.Level));

    public bool SceneConcernedByDownload(string sceneName, Download? operation) =>
        operation is { IsValid: true } && operation.GetMetadata<SceneDownloadingData>().SceneName == sceneName;

    /// <summary>Answers at once for a built-in level, and on a later frame for a packaged one.</summary>
    public void CheckSceneLocalAvailability(LevelResource levelResource, Action<bool> callback)
    {
        if (levelResource is { IsPackaged: true, IsValid: true })
            ResourceManager.RequestCheckAssetAvailability(levelResource.reference ?? "", callback);
        else
            callback(true);
    }

    /// <summary>Starts or keeps a level's download. False without a connection, or while one of higher priority runs.</summary>
    public bool DownloadLevel(LevelResource level, int priority)
    {
        Journal.Info($"Request Download operation : for {level.LevelName}");
        if (ResourceManager.GetCurrentNetworkConnection() == ResourceManager.NetworkType.Disconnected)
            return false;

        if (downloadingOperation is { IsRunning: true } running)
        {
            var current = running.GetMetadata<SceneDownloadingData>();
            if (current.SceneName == level.LevelName)
                return true;
            if (priority < current.Priority)
            {
                Journal.Warning("Current download have more priority that the requested\n"
                    + $"[Current:{current.SceneName} : {current.Priority}]\n[Requested: {level.LevelName} : {priority}]\n");
                return false;
            }

            running.Release();
        }

        var purpose = new SceneDownloadingData(level.LevelName, priority);
        downloadingOperation = ResourceManager.RequestDownloadResourceAsync(level.reference, purpose);
        OnDownloadStarted?.Invoke(downloadingOperation);
        return true;
    }

    /// <summary>The player is waiting, so a background download of another level gives way.</summary>
    private bool DownloadNow(LevelResource level)
    {
        if (!SceneConcernedByDownload(level.LevelName, downloadingOperation))
            downloadingOperation?.Release();
        return DownloadLevel(level, LoadPriority);
    }

    private void PreDownloadNextLevels(State oldState, State newState)
    {
        var isDue = newState == State.MainMenu && (oldState == State.Level || !checkPreDownloadOnlyOnLevelEnd);
        if (isDue && downloadingOperation is not { IsDone: false } && levels.Length > 0)
            DownloadFirstMissing(PlayerState.Existing?.CurrentLevelProgression ?? 0, preDownloadLevelPredictionCount);
    }

    private void DownloadFirstMissing(int index, int count)
    {
        if (count <= 0)
            return;

        CheckSceneLocalAvailability(GetLevel(index), isLocal =>
        {
            if (isLocal)
                DownloadFirstMissing(index + 1, count - 1);
            else if (CanPreDownload)
                DownloadLevel(GetLevel(index), BackgroundPriority);
        });
    }
}
