namespace Halvorn;

/// <summary>A named position in a sound.</summary>
public sealed class SoundMarker
{
    public uint id = uint.MaxValue;

    /// <summary>In samples.</summary>
    public long position;

    public string name = "Unknown";

    /// <summary>Samples a second.</summary>
    public long soundFrequency;

    public float PositionInTime => (float)position / soundFrequency;

    public override string ToString() => FormattableString.Invariant($"{name} : {PositionInTime:0.000} s");
}
