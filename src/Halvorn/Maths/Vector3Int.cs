/*
 * Holds three integers as a value compared by its components.
 */
namespace Halvorn;

/// <summary>Three whole coordinates.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public override readonly string ToString() => $"({X}, {Y}, {Z})";
}
