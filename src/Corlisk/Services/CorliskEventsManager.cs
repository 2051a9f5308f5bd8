using Lumora;

namespace Corlisk;

/// <summary>Tells the attribution service when the player has won certain numbers of levels.</summary>
public sealed class CorliskEventsManager : SingletonBehaviour<CorliskEventsManager>
{
    public LevelEvent[] events = new LevelEvent[6];

    public LevelEvent RetrieveEvent(int levelCount) => events.FirstOrDefault(entry => entry.levelCount == levelCount, LevelEvent.Default());

    public void SendLevelEvent(LevelEvent levelEvent) => Vendors.Attribution.TrackEvent(levelEvent.token);

    protected override void SingletonAwake()
    {
        LevelInstance.OnLevelStateChange += LevelInstance_OnStateChanges;
        PlayerState.OnUnfinishedWinCounted += SendOnceAttributionHasStarted;
    }

    protected override void SingletonDestroy()
    {
        LevelInstance.OnLevelStateChange -= LevelInstance_OnStateChanges;
        PlayerState.OnUnfinishedWinCounted -= SendOnceAttributionHasStarted;
    }

    // The end-level panel has counted the level by the time this is raised.
    private void LevelInstance_OnStateChanges(LevelInstance.LevelState state)
    {
        if (state == LevelInstance.LevelState.Finished
            && RetrieveEvent(PlayerState.Existing?.CurrentLevelProgression ?? -1) is { IsValid: true } entry)
        {
            SendLevelEvent(entry);
        }
    }

    // A win that a killed game left is counted as the profile loads, which can be before consent has let the attribution
    // service start and has told it whether the player refused to be measured.
    private void SendOnceAttributionHasStarted(int levelCount)
    {
        if (RetrieveEvent(levelCount) is not { IsValid: true } entry)
            return;

        var attribution = LMMMPManager.Instance;
        if (attribution.InitializationStatus == InitializationStatus.COMPLETED)
        {
            SendLevelEvent(entry);
            return;
        }

        Action<bool>? send = null;
        send = _ =>
        {
            attribution.Callbacks.OnInitialized -= send;
            SendLevelEvent(entry);
        };
        attribution.Callbacks.OnInitialized += send;
    }

    public struct LevelEvent(int levelCount, string token)
    {
        public int levelCount = levelCount;
        public string token = token;

        public readonly bool IsValid => levelCount >= 0 && !string.IsNullOrEmpty(token);

        public static LevelEvent Default() => new(-1, "");
    }
}
