namespace Engine;

/// <summary>Sources that share a volume, which the mixer exposes under the name <paramref name="parameter"/>.</summary>
public sealed class AudioMixerGroup(string parameter, float decibels = 0)
{
    /// <summary>At this level and below, the group is silent.</summary>
    public const float Silence = -80;

    public string Parameter { get; } = parameter;

    public float Decibels { get; set; } = decibels;

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
