namespace Engine;

/// <summary>The held left button, seen as a finger. Positions are screen pixels.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
