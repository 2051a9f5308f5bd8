namespace Corlisk.Content;

/// <summary>A gap in a street's left (-1) or right (1) side, centred at some z, from which people can run in.</summary>
public readonly record struct Alley(int Side, float Z)
{
    public const float Width = 3;
    public const float Depth = 6;
}
