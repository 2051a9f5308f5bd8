namespace Corlisk;

/// <summary>Marks a point of a district's path as a level, as against the road between two.</summary>
public sealed class LevelPathPlacementHelper : Component;
