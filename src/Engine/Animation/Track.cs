namespace Engine;

/// <summary>
/// What a clip does to one channel, as four numbers at each progress from 0 to 1. Tracks of evenly spread samples that are run
/// straight through, as baked clips are, read their samples directly: a skeleton's worth of them is read for every clip an
/// animator mixes in every frame, and the plain way goes through three delegates for each.
/// </summary>
internal abstract class Track
{
    private static readonly Func<Vector3, Vector3, float, Vector3> vectorLerp = Vector3.Lerp;
    private static readonly Func<Quaternion, Quaternion, float, Quaternion> rotationLerp = Quaternion.Lerp;
    private static readonly Func<float, float, float, float> numberLerp = float.Lerp;

    public abstract Vector4 Sample(float progress);

    /// <summary>A track that samples through its delegate.</summary>
    public static Track Plain(Func<float, Vector4> sample) => new Delegated(sample);

    /// <summary>Reads the samples straight when the function is one of <see cref="Keys.Sampled"/>'s with a plain lerp.</summary>
    public static Track Of(Func<float, Vector3> track, Func<float, Vector4> sample) =>
        track.Target is SampledKeys<Vector3> keys && keys.Blend == vectorLerp ? new Vectors(keys.Samples) : Plain(sample);

    /// <inheritdoc cref="Of(Func{float, Vector3}, Func{float, Vector4})"/>
    public static Track Of(Func<float, Quaternion> track, Func<float, Vector4> sample) =>
        track.Target is SampledKeys<Quaternion> keys && keys.Blend == rotationLerp ? new Rotations(keys.Samples) : Plain(sample);

    /// <inheritdoc cref="Of(Func{float, Vector3}, Func{float, Vector4})"/>
    public static Track Of(Func<float, float> track, Func<float, Vector4> sample) =>
        track.Target is SampledKeys<float> keys && keys.Blend == numberLerp ? new Numbers(keys.Samples) : Plain(sample);

    private sealed class Delegated(Func<float, Vector4> sample) : Track
    {
        public override Vector4 Sample(float progress) => sample(progress);
    }

    private sealed class Vectors(Vector3[] samples) : Track
    {
        public override Vector4 Sample(float progress)
        {
            var (index, t) = SampledKeys<Vector3>.Place(progress, samples.Length);
            return Vector3.Lerp(samples[index], samples[index + 1], t).AsVector4();
        }
    }

    private sealed class Rotations(Quaternion[] samples) : Track
    {
        public override Vector4 Sample(float progress)
        {
            var (index, t) = SampledKeys<Quaternion>.Place(progress, samples.Length);
            return Quaternion.Lerp(samples[index], samples[index + 1], t).AsVector4();
        }
    }

    private sealed class Numbers(float[] samples) : Track
    {
        public override Vector4 Sample(float progress)
        {
            var (index, t) = SampledKeys<float>.Place(progress, samples.Length);
            return new Vector4(float.Lerp(samples[index], samples[index + 1], t));
        }
    }
}
