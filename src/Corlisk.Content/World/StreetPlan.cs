namespace Corlisk.Content;

/// <summary>What a level asks of its street, which runs along +z to its length. The seed varies all the rest.</summary>
public sealed record StreetPlan(Setting Setting, Daylight Light, float Length, int Seed)
{
    public Landmark Landmark { get; init; }

    public IReadOnlyList<Alley> Alleys { get; init; } = [];

    public IReadOnlyList<PlacedProp> Props { get; init; } = [];
}
