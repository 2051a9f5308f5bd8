namespace Corlisk.Content;

/// <summary>A suit of clothes. What is not given follows the cloth, or is plain.</summary>
public sealed record Clothes(Garment Garment, Color Cloth, Color Tie)
{
    public Color Shirt { get; init; } = Dye.Linen;

    public Color Trousers { get; init; } = Cloth;

    public Color Lapels { get; init; } = Dye.Darker(Cloth);

    public Color Shoes { get; init; } = Dye.Soot;

    public Color? Spats { get; init; }

    public Color? Gloves { get; init; }

    public bool BowTie { get; init; }
}
