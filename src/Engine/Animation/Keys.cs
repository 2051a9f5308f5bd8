namespace Engine;

/// <summary>Makes a clip's tracks out of key values.</summary>
public static class Keys
{
    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static Func<float, float> Of(params (float At, float Value)[] keys) => Eased(float.Lerp, keys);

    /// <inheritdoc cref="Of(ValueTuple{float, float}[])"/>
    public static Func<float, Vector3> Of(params (float At, Vector3 Value)[] keys) => Eased(Vector3.Lerp, keys);

    /// <inheritdoc cref="Of(ValueTuple{float, float}[])"/>
    public static Func<float, T> Eased<T>(Func<T, T, float, T> blend, params (float At, T Value)[] keys) => progress =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= progress)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var t = (progress - keys[next - 1].At) / (keys[next].At - keys[next - 1].At);
        return blend(keys[next - 1].Value, keys[next].Value, Maths.SmoothStep(0, 1, t));
    };

    /// <summary>Runs straight through two or more samples spread evenly from 0 to 1.</summary>
    public static Func<float, T> Sampled<T>(Func<T, T, float, T> blend, T[] samples) => new SampledKeys<T>(blend, samples).At;
}
