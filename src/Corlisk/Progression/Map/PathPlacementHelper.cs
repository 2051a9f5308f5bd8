namespace Corlisk;

/// <summary>A district's path: the points of its levels, and the stretches of road between them.</summary>
public sealed class PathPlacementHelper : Component
{
    public List<RectTransform> pathsObjects = [];
    public List<RectTransform> levelsObjects = [];

    /// <summary>The points of the levels, in order.</summary>
    public RectTransform[] LevelsTokens => [.. levelsObjects];

    /// <summary>Lays each stretch from one level to the next, along its own up axis. All must have the same parent.</summary>
    public void ConnectPaths()
    {
        foreach (var (stretch, from, to) in pathsObjects.Zip(levelsObjects, levelsObjects.Skip(1)))
        {
            var way = to.LocalPosition - from.LocalPosition;
            stretch.SetLocalPose(from.LocalPosition + way / 2, Quaternion.LookRotation(Vector3.Forward, way.Normalized));
            stretch.Size = stretch.Size with { Y = way.Length() };
        }
    }
}
