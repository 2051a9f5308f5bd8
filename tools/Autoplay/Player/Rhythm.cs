using System.Globalization;

namespace Corlisk.Autoplay;

/// <summary>
/// The real length of each frame, as a player's machine gives it: steady ("16.7"), in a cycle ("1,90") or at random within
/// bounds, from the seed ("2-120"). Milliseconds.
/// </summary>
public sealed class Rhythm
{
    private readonly float[] cycle;
    private readonly (float Least, float Most)? bounds;
    private readonly Rng dice;
    private int next;

    private Rhythm(float[] cycle, (float, float)? bounds, int seed) => (this.cycle, this.bounds, dice) = (cycle, bounds, new Rng(seed));

    /// <summary>Null, with the reason, for a text that is none of the three forms or holds a length that is not above nothing.</summary>
    public static Rhythm? Parse(string text, int seed, out string? error)
    {
        error = null;
        var parts = text.Split(text.Contains('-', StringComparison.Ordinal) ? '-' : ',');
        var lengths = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out lengths[i]) || !float.IsFinite(lengths[i]) || lengths[i] <= 0)
            {
                error = $"A frame's length is milliseconds above nothing, as 16.7, 1,90 or 2-120, and this is not: {text}";
                return null;
            }
        }

        if (!text.Contains('-', StringComparison.Ordinal))
            return new Rhythm(lengths, null, seed);
        if (lengths.Length != 2 || lengths[0] > lengths[1])
        {
            error = $"A range of frame lengths is the least and then the most, as 2-120, and this is not: {text}";
            return null;
        }

        return new Rhythm([], (lengths[0], lengths[1]), seed);
    }

    /// <summary>Sets the host's next frame to the next length, before each frame from now on.</summary>
    public void Drive(Session session)
    {
        Apply(session.Host);
        session.FrameEnded += () => Apply(session.Host);
    }

    /// <summary>Seconds.</summary>
    public float Next() => (bounds is var (least, most) ? dice.Range(least, most) : cycle[next++ % cycle.Length]) / 1000;

    private void Apply(HeadlessHost host) => host.FrameTime = Next();
}
