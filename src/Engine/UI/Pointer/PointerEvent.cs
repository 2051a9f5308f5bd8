namespace Engine.UI;

/// <summary>The pointer at the moment of an event. Positions are screen pixels, y up.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="PressPosition">Where the present or last press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
