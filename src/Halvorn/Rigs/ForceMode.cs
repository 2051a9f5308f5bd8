namespace Halvorn.Character;

/// <summary>How a push is measured: in newtons for one step, in newton seconds, or in metres a second.</summary>
public enum ForceMode { Force, Impulse, VelocityChange }
