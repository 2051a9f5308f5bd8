namespace Engine;

/// <summary>A value over time, cubic between its keys and level beyond them. It may overshoot. With no keys it is 0.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    /// <remarks>Keys are nearly always given in order, and then kept as they are without a sort, which would be compiled at start.</remarks>
    private readonly Keyframe[] keys = IsInOrder(keys) ? [.. keys] : [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new Keyframe(0, value), new Keyframe(1, value));

    public static Curve Linear(float from = 0, float to = 1) => Lines((0, from), (1, to));

    public static Curve EaseInOut(float from = 0, float to = 1) => new(new Keyframe(0, from), new Keyframe(1, to));

    // Loops rather than queries over the points, which are structs: each query's code was compiled on the way to the first frame.

    /// <summary>Straight lines through points in order of time.</summary>
    public static Curve Lines(params (float Time, float Value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
            keys[i] = new Keyframe(points[i].Time, points[i].Value, Slope(points, i - 1, i), Slope(points, i, i + 1));
        return new(keys);
    }

    /// <summary>A smooth line through points in order of time, level at its peaks.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slope = Slope(points, i - 1, i) * Slope(points, i, i + 1) < 0 ? 0 : Slope(points, i - 1, i + 1);
            keys[i] = new Keyframe(points[i].Time, points[i].Value, slope, slope);
        }

        return new(keys);
    }

    /// <summary>An ease from 0 to 1, as a curve.</summary>
    public static Curve Of(Ease ease)
    {
        var points = new (float Time, float Value)[25];
        for (var i = 0; i < points.Length; i++)
            points[i] = (i / 24f, ease.At(i / 24f));
        return Smooth(points);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }

    private static bool IsInOrder(Keyframe[] keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (!(keys[i - 1].Time <= keys[i].Time))
                return false;
        }

        return true;
    }
}
