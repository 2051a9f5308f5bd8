namespace Engine;

/// <summary>A value that is drawn anew, between two bounds, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
