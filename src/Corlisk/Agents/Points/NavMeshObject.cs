namespace Corlisk;

/// <summary>A marker that belongs on walkable ground.</summary>
public class NavMeshObject : Component
{
    /// <summary>How far from the marker walkable ground is looked for.</summary>
    public virtual float MaxNavMeshDistance => 1;

    public Vector3 NavmeshPoint => GetNavMeshPosition();

    public bool IsValid => IsValidPosition();

    /// <summary>The nearest walkable point, or the marker's own position when there is none.</summary>
    public Vector3 GetNavMeshPosition() =>
        Navigation.FindNearest(Transform.Position, MaxNavMeshDistance, out var point) ? point : Transform.Position;

    public bool IsValidPosition() => Navigation.FindNearest(Transform.Position, MaxNavMeshDistance, out _);
}
