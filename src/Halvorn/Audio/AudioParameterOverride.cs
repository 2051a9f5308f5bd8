namespace Halvorn;

/// <summary>Replaces one of an event's settings for one play. <see cref="AudioParameter"/> makes them.</summary>
public sealed class AudioParameterOverride(AudioParameterOverride.Type type, object value)
{
    public enum Type
    {
        Volume,
        Pitch,
        Loop,
        Delay,
    }

    internal void Apply(AudioSource source, ref float delay)
    {
        switch (type)
        {
            case Type.Volume: source.volume = (float)value; break;
            case Type.Pitch: source.pitch = (float)value; break;
            case Type.Loop: source.loop = (bool)value; break;
            case Type.Delay: delay = (float)value; break;
        }
    }
}
