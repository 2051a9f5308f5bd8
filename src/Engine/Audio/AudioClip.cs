namespace Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when something will hear them.</summary>
/// <remarks>
/// The samples are kept as 16-bit steps of <see cref="Step"/>, as a sound is stored for listening: half the memory of floats,
/// with the roundings some 90 dB below the loudest sample.
/// </remarks>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>The value of one step of a sample: full scale, from -1 to 1, in 32767 steps each way.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Quantise(synthesise()));

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Makes the samples if need be, on the calling thread. Multiply them by <see cref="Step"/>.</summary>
    public short[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background, if there is a device to play them.</summary>
    public void Prepare() => AudioOutput.Prepare(this);

    public override string ToString() => Name;

    private static short[] Quantise(float[] made)
    {
        var steps = GC.AllocateUninitializedArray<short>(made.Length);
        for (var i = 0; i < made.Length; i++)
            steps[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * short.MaxValue);
        return steps;
    }
}
