namespace Corlisk;

/// <summary>Marks a point that opponents may aim at.</summary>
public sealed class OpponentAimingTarget : Component;
