namespace Halvorn;

/// <summary>A pair of whole coordinates.</summary>
public record struct Vector2Int(int X, int Y)
{
    public override readonly string ToString() => $"({X}, {Y})";
}
