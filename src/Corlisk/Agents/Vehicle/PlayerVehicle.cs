namespace Corlisk;

/// <summary>The car that the hero rides on.</summary>
public sealed class PlayerVehicle : Vehicle;
