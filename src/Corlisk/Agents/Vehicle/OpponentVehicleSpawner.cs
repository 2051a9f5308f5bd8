namespace Corlisk;

/// <summary>Puts a pursuer on the side lane of each junction that is laid.</summary>
public sealed class OpponentVehicleSpawner : Behaviour
{
    public Template<OpponentVehicle> opponentVehiclePrefab = null!;

    /// <summary>A development key that asks for a junction.</summary>
    public Key debugSpawnKey = Key.S;

    public static event Action? SpawnChunkRequested;

    public void OnOpponentChunkSpawned(Chunk chunk)
    {
        if (chunk.OpponentSpawnSpline is not { } lane)
            return;

        var vehicle = opponentVehiclePrefab.Copy(chunk.Transform);
        vehicle.SplineController?.PlaceOn(lane);
        vehicle.Initiliaze();
    }

    protected override void OnWake() => InfiniteEnvironmentGenerator.OpponentChunkSpawned += OnOpponentChunkSpawned;

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(debugSpawnKey))
            SpawnChunkRequested?.Invoke();
    }

    protected override void OnDestroy() => InfiniteEnvironmentGenerator.OpponentChunkSpawned -= OnOpponentChunkSpawned;
}
