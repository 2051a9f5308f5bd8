using Lumora;

namespace Corlisk;

/// <summary>Tells the attribution service when the player has won certain numbers of levels.</summary>
public sealed class CorliskEventsManager : SingletonBehaviour<CorliskEventsManager>
{
    public LevelEvent[] events = new LevelEvent[6];

    public LevelEvent RetrieveEvent(int levelCount) => events.FirstOrDefault(entry => entry.levelCount == levelCount, LevelEvent.Default());

    public void SendLevelEvent(LevelEvent levelEvent) => Vendors.Attribution.TrackEvent(levelEvent.token);

    /// <summary>Sends the entry of the level count that a win has just reached, if one is authored.</summary>
    public void SendForLevelCount()
    {
        if (RetrieveEvent(PlayerState.Existing?.CurrentLevelProgression ?? -1) is { IsValid: true } entry)
            SendLevelEvent(entry);
    }

    protected override void SingletonAwake() => LevelInstance.OnLevelStateChange += LevelInstance_OnStateChanges;

    protected override void SingletonDestroy() => LevelInstance.OnLevelStateChange -= LevelInstance_OnStateChanges;

    // The end-level panel has counted the level by the time this is raised.
    private void LevelInstance_OnStateChanges(LevelInstance.LevelState state)
    {
        if (state == LevelInstance.LevelState.Finished)
            SendForLevelCount();
    }

    public struct LevelEvent(int levelCount, string token)
    {
        public int levelCount = levelCount;
        public string token = token;

        public readonly bool IsValid => levelCount >= 0 && !string.IsNullOrEmpty(token);

        public static LevelEvent Default() => new(-1, "");
    }
}
