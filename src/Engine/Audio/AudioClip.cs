namespace Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when something will hear them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Makes the samples if need be, on the calling thread.</summary>
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background, if there is a device to play them.</summary>
    public void Prepare() => AudioOutput.Prepare(this);

    public override string ToString() => Name;
}
