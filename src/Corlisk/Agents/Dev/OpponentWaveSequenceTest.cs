/*
 * Spawns the waves in array order, the next one once the whole current wave is initialised and
 * dead. The index starts at -1, before the first wave, and currentWave holds the agents being
 * watched. After the last wave, SpawnNextWave returns without touching either.
 */
namespace Corlisk;

/// <summary>A bare wave runner for test scenes: no difficulty, no events.</summary>
public sealed class OpponentWaveSequenceTest : Behaviour
{
    public Template<AgentCharacter>[] prefabsOpponent = [];
    public bool startOnAwake = true;
    public OpponentSpawner.WaveSequence[] waves = [];

    private readonly List<AgentCharacter> currentWave = [];
    private int currentWaveIndex = -1;
    private int opponentCount;

    protected override void OnStart()
    {
        if (startOnAwake)
            SpawnNextWave();
    }

    protected override void OnFrame()
    {
        // TrueForAll is true for an empty list, so the index test keeps the first wave from
        // starting by itself when startOnAwake is off. A later wave with no valid slot is passed
        // over on the next frame.
        if (currentWaveIndex >= 0 && currentWave.TrueForAll(static opponent => opponent is { IsInitialized: true, IsDead: true }))
            SpawnNextWave();
    }

    private void SpawnNextWave()
    {
        if (currentWaveIndex + 1 >= waves.Length)
            return;

        currentWave.Clear();
        // The index moves on before the query runs, so Spawn already sees the new wave's number.
        currentWave.AddRange(waves[++currentWaveIndex].Spawners.Where(slot => slot.IsValid()).Select(Spawn));
    }

    private AgentCharacter Spawn(OpponentSpawner.Spawner slot)
    {
        var template = Rng.Shared.Pick(prefabsOpponent);
        var opponent =
            OpponentSpawner.CreateOpponent(template, slot.spawnPoint, slot.coverPoint, Transform, currentWaveIndex, ++opponentCount);
        // The slot's own data comes before the level's archetype; with neither, nothing is applied
        // to the new agent.
        var data = slot.data ?? OpponentsLevelArchetypes.Existing?.RetrieveArchetypeDataClone(slot.Archetype);
        data?.Apply(opponent);
        return opponent;
    }
}
