namespace Corlisk;

/// <summary>Where a spawner creates an opponent.</summary>
public sealed class AgentSpawnPoint : NavMeshObject
{
    public Vector3 SpawnPoint => GetNavMeshPosition();
}
