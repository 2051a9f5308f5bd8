namespace Corlisk;

/// <summary>Sends in waves of opponents, each as the last of the one before dies.</summary>
public sealed class OpponentSpawner : Behaviour
{
    /// <summary>A slot that names no template gets one of these at random.</summary>
    public Template<AgentCharacter>[] prefabsOpponent = [];

    public WaveSequence[] waves = [];

    /// <summary>The kinds of opponent that this process has made already.</summary>
    private static readonly HashSet<Template<AgentCharacter>> rehearsed = [];

    private int currentWaveIndex;
    private int opponentCount;
    private Wave currentWave = new();
    private bool started;
    private bool finished;

    /// <summary>An opponent is set up, but has not started yet.</summary>
    public static event Action<AgentCharacter>? OnSpawnOpponent;

    /// <summary>A slot could not spawn, so the level has one opponent fewer than it counted.</summary>
    public static event Action? OnSlotSkipped;

    /// <summary>The last wave is over.</summary>
    public event Action? OnFinished;

    public IReadOnlyList<WaveSequence> Waves => waves;

    /// <summary>Scales the data, in place, by the difficulty that the player has reached.</summary>
    public static void ModifyAgentData(AgentData data)
    {
        if (PlayerState.IsValid())
            data.Modify([PlayerState.Instance.CurrentLevelProgression]);
    }

    /// <summary>Makes an opponent at a spawn point and sends it to its cover.</summary>
    public static AgentCharacter CreateOpponent(
        Template<AgentCharacter> template, AgentSpawnPoint point, AgentCoverPoint? cover, Transform parent, int wave, int number)
    {
        var opponent = template.Copy(point.SpawnPoint, Quaternion.Identity, parent);
        opponent.Owner.Name = $"Opponent_{wave}_{number}";
        DefaultOpponentBehaviour.Initialize(opponent, cover);
        return opponent;
    }

    protected override void OnStart() => RehearseFirstCopies();

    public void StartSpawn()
    {
        if (finished)
        {
            OnFinished?.Invoke();
        }
        else if (!started)
        {
            started = true;
            SpawnCurrentWave();
        }
    }

    public void SpawnNextWave()
    {
        currentWaveIndex++;
        SpawnCurrentWave();
    }

    public void SpawnOpponent(
        AgentSpawnPoint point, AgentCoverPoint? coverTarget, string archetype, AgentData? agentData, Template<AgentCharacter>? agentPrefab)
    {
        if (!point.IsValidPosition())
        {
            Journal.Error($"Unable to spawn an opponent at {point.Owner.Name} (Not on the navmesh)");
            OnSlotSkipped?.Invoke();
            return;
        }

        var template = agentPrefab ?? Rng.Shared.Pick(prefabsOpponent);
        var opponent = CreateOpponent(template, point, coverTarget, Transform, currentWaveIndex, ++opponentCount);
        var data = agentData?.Clone() ?? OpponentsLevelArchetypes.CloneOrDefault(archetype);
        ModifyAgentData(data);
        data.Apply(opponent);
        currentWave.AddOpponent(opponent);
        OnSpawnOpponent?.Invoke(opponent);
    }

    /// <summary>
    /// The first copy of a kind of opponent runs much code for the first time, which would stall the frame of its wave. So in
    /// the level's first frame, behind the loading screen, one of each kind that the waves may send is made where it would come
    /// in, given its numbers and destroyed before it starts: nobody sees, counts or hears it. A level that has sent its first
    /// wave already has nothing to gain from it.
    /// </summary>
    private void RehearseFirstCopies()
    {
        if (started)
            return;

        var archetypes = OpponentsLevelArchetypes.Existing;
        foreach (var slot in waves.SelectMany(wave => wave.Spawners).Where(slot => slot.spawnPoint.IsValidPosition()))
        {
            foreach (var template in slot.character is { } character ? [character] : prefabsOpponent)
            {
                if (!rehearsed.Add(template))
                    continue;

                var opponent = CreateOpponent(template, slot.spawnPoint, slot.coverPoint, Transform, currentWaveIndex, number: 0);
                // Quietly: a missing archetype is reported when the opponent really comes in.
                (slot.data ?? archetypes?.FindArchetypeData(slot.Archetype))?.Clone().Apply(opponent);
                opponent.Owner.DestroyNow();
            }
        }
    }

    private void SpawnCurrentWave()
    {
        if (currentWaveIndex >= waves.Length)
        {
            finished = true;
            OnFinished?.Invoke();
            return;
        }

        currentWave = new Wave();
        currentWave.OnWaveOver += SpawnNextWave;
        foreach (var slot in waves[currentWaveIndex].Spawners)
            SpawnOpponent(slot.spawnPoint, slot.coverPoint, slot.Archetype, slot.data, slot.character);

        if (currentWave.IsFinished)
            SpawnNextWave();
    }

    /// <summary>The slots of one wave.</summary>
    public readonly record struct WaveSequence(params Spawner[] Spawners);

    /// <summary>One opponent of a wave: where it comes from, where it goes and what it is.</summary>
    public sealed class Spawner
    {
        public AgentSpawnPoint spawnPoint = null!;
        public AgentCoverPoint? coverPoint;

        /// <summary>A specific template in place of a random one.</summary>
        public Template<AgentCharacter>? character;

        /// <summary>Numbers of its own in place of an archetype's.</summary>
        public AgentData? data;

        public string overrideArchetype = "";

        public string Archetype => OpponentsLevelArchetypes.NameOrDefault(overrideArchetype);

        public bool IsValid() => spawnPoint is not null && coverPoint is not null;
    }

    private sealed class Wave
    {
        private readonly List<AgentCharacter> characters = [];

        public event Action? OnWaveOver;

        public bool IsFinished => characters.Count == 0;

        public void AddOpponent(AgentCharacter opponent)
        {
            var marker = opponent.FindInChildren<OutOfViewFollower>();
            characters.Add(opponent);
            marker?.Show();
            opponent.OnDeath += _ => Remove(opponent, marker);
        }

        private void Remove(AgentCharacter opponent, OutOfViewFollower? marker)
        {
            characters.Remove(opponent);
            marker?.Hide();
            if (IsFinished)
                OnWaveOver?.Invoke();
        }
    }
}
