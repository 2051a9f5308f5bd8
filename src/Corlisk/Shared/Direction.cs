/*
 * Sides come from a cross product with the Y axis, so they stay horizontal even when forward is
 * tilted.
 */
namespace Corlisk;

/// <summary>Turns a side into a world direction.</summary>
public static class Direction
{
    public static Vector3 GetDirection(Orientation orientation) => GetDirection(orientation, Vector3.UnitZ);

    /// <summary>
    /// With forward at +Z, Right gives +X and Left -X; None gives forward.
    /// </summary>
    public static Vector3 GetDirection(Orientation orientation, Vector3 forward) => orientation switch
    {
        Orientation.Right => Vector3.Cross(Vector3.UnitY, forward).Normalized,
        Orientation.Left => Vector3.Cross(forward, Vector3.UnitY).Normalized,
        _ => forward.Normalized,
    };
}
