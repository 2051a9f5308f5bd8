namespace Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve comes in and goes out.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
