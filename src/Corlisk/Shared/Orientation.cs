namespace Corlisk;

/// <summary>A side, such as the one on which an agent leans out of cover.</summary>
public enum Orientation
{
    None,
    Right,
    Left,
}
