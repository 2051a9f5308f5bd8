namespace Halvorn;

/// <summary>A rectangle of whole coordinates, whose size may be negative.</summary>
public record struct RectInt(int X, int Y, int Width, int Height)
{
    public readonly int XMin => int.Min(X, X + Width);
    public readonly int XMax => int.Max(X, X + Width);
    public readonly int YMin => int.Min(Y, Y + Height);
    public readonly int YMax => int.Max(Y, Y + Height);
}
