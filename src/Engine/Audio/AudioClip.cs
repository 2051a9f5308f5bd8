namespace Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when something will hear them.</summary>
/// <remarks>
/// The samples are kept as 16-bit steps of <see cref="Step"/>, as a sound is stored for listening: half the memory of floats,
/// with the roundings some 90 dB below the loudest sample.
/// </remarks>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>The value of one step of a sample: full scale, from -1 to 1, in 32767 steps each way.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly Lazy<short[]> samples;

    /// <param name="synthesise">Gives the samples, from -1 to 1.</param>
    public AudioClip(string name, float seconds, Func<float[]> synthesise)
        : this(name, seconds, () => Quantise(synthesise()))
    {
    }

    private AudioClip(string name, float seconds, Func<short[]> make) => (Name, Seconds, samples) = (name, seconds, new(make));

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Makes the samples if need be, on the calling thread. Multiply them by <see cref="Step"/>.</summary>
    public short[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>A clip whose maker gives its steps, as <see cref="Quantise"/> does: for one that makes its sound where it likes.</summary>
    public static AudioClip OfSteps(string name, float seconds, Func<short[]> make) => new(name, seconds, make);

    /// <summary>The steps of samples from -1 to 1; what goes past full scale is held at it.</summary>
    public static short[] Quantise(ReadOnlySpan<float> made)
    {
        var steps = GC.AllocateUninitializedArray<short>(made.Length);
        for (var i = 0; i < made.Length; i++)
            steps[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * short.MaxValue);
        return steps;
    }

    /// <summary>Has the samples made in the background, if there is a device to play them.</summary>
    public void Prepare() => AudioOutput.Prepare(this);

    public override string ToString() => Name;
}
