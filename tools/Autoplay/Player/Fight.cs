namespace Corlisk.Autoplay;

/// <summary>How one attempt at a level went.</summary>
/// <param name="Number">0 for the onboarding level.</param>
/// <param name="Health">The share that was left.</param>
/// <param name="Purchases">How many times he had paid for something by then.</param>
public sealed record Fight(int Number, string Level, bool IsWon, double Seconds, float Health, string Weapon, int Dollars, int Purchases)
{
    public int Shots { get; init; }

    /// <summary>The shots that left for an opponent.</summary>
    public int Hits { get; init; }

    /// <summary>The share of his aiming in which the reticle lay on an opponent.</summary>
    public float OnTarget { get; init; }

    public override string ToString() =>
        $"{Number,3} {Level,-18} {(IsWon ? "won " : "LOST")} {Seconds,5:0.0} s  health {Health,4:0%}  {Weapon,-16} ${Dollars,-6} bought {Purchases}"
        + $"  hit {Hits}/{Shots} {(Shots == 0 ? 0 : (float)Hits / Shots),4:0%}  on target {OnTarget,4:0%}";
}
