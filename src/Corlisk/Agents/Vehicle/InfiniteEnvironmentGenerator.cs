/*
 * Extends the road by one piece per SpawnNewChunk call: it filters the templates, copies a random
 * match onto the exit of currentChunk, joins the splines and makes the copy the new currentChunk.
 * The first call already needs a currentChunk to build on. A junction request only sets a flag,
 * which the next piece laid uses up, so several requests before it give one junction.
 */
using static Corlisk.Chunk;

namespace Corlisk;

/// <summary>Lays the road piece by piece: straight on, unless a junction was asked for.</summary>
public sealed class InfiniteEnvironmentGenerator : Behaviour
{
    public bool preventCircling = true;

    /// <summary>By how many the turns to one side may outnumber those to the other.</summary>
    public int turnsBuffer = 2;

    public List<Template<Chunk>> avalaibleChunks = [];

    /// <summary>The last piece laid.</summary>
    public Chunk currentChunk = null!;

    private int turnsLeft;
    private int turnsRight;
    private bool spawnOpponentChunk;

    public static event Action<Chunk>? OpponentChunkSpawned;

    /// <summary>Makes the next piece a junction, from which a pursuer comes.</summary>
    public void OnSpawnChunkRequest() => spawnOpponentChunk = true;

    /// <summary>
    /// With a buffer of 2 and two more rights than lefts, 2 &lt; 2 fails and right turns are barred
    /// until a left is laid.
    /// </summary>
    public bool CheckIfDirectionAvalaible(ChunkType type) => !preventCircling || type switch
    {
        ChunkType.TurningRight => turnsRight - turnsLeft < turnsBuffer,
        ChunkType.TurningLeft => turnsLeft - turnsRight < turnsBuffer,
        _ => true,
    };

    public void SpawnNewChunk()
    {
        var candidates = avalaibleChunks.FindAll(template => IsCandidate(template.Prototype));
        // Leaving here keeps the request flag set, so the next call still looks for a junction.
        if (candidates.Count == 0)
        {
            Journal.Error("Unable to spawn a new chunk (No available chunk)");
            return;
        }

        var chunk = Lay(Rng.Shared.Pick(candidates));
        turnsLeft += chunk.Type == ChunkType.TurningLeft ? 1 : 0;
        turnsRight += chunk.Type == ChunkType.TurningRight ? 1 : 0;
        if (spawnOpponentChunk)
        {
            spawnOpponentChunk = false;
            OpponentChunkSpawned?.Invoke(chunk);
        }

        // Must come before currentChunk is replaced, or the new piece would be joined to itself.
        currentChunk.Spline.Points[^1].ConnectTo(chunk.Spline.Points[0]);
        foreach (var (first, second) in chunk.Connections)
            first.ConnectTo(second);
        currentChunk = chunk;
    }

    protected override void OnWake() => OpponentVehicleSpawner.SpawnChunkRequested += OnSpawnChunkRequest;

    protected override void OnDestroy() => OpponentVehicleSpawner.SpawnChunkRequested -= OnSpawnChunkRequest;

    private bool IsCandidate(Chunk chunk) =>
        chunk.IsOpponentSpawnChunk() == spawnOpponentChunk && CheckIfDirectionAvalaible(chunk.Type);

    private Chunk Lay(Template<Chunk> template)
    {
        var exit = currentChunk.ExitPoint;
        // The offset from the piece's origin to its first spline point, turned with the exit and
        // subtracted below, so that this point and not the origin lands on the exit.
        var entry = template.Prototype.Spline.Points[0].Transform.Position - template.Prototype.Transform.Position;
        return template.Copy(exit.Position - exit.Rotation * entry, exit.Rotation, Transform);
    }
}
