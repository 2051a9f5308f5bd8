namespace Halvorn;

/// <summary>Easing curves from a start to an end value. Only <see cref="Linear"/> and <see cref="Spring"/> clamp the progress.</summary>
public static class Interpolation
{
    private const float BackOvershoot = 1.70158f;
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    private static readonly InterpolateFunction[] functions =
    [
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        Linear, Spring,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
    ];

    public delegate float InterpolateFunction(float start, float end, float value);

    public static float Interpolate(float start, float end, float value, InterpolationType type) => functions[(int)type](start, end, value);

    public static Vector2 Interpolate(Vector2 start, Vector2 end, float value, InterpolationType type) =>
        start + (end - start) * Interpolate(0, 1, value, type);

    public static Vector3 Interpolate(Vector3 start, Vector3 end, float value, InterpolationType type) =>
        start + (end - start) * Interpolate(0, 1, value, type);

    public static Color Interpolate(Color start, Color end, float value, InterpolationType type) => new(
        Interpolate(start.R, end.R, value, type),
        Interpolate(start.G, end.G, value, type),
        Interpolate(start.B, end.B, value, type),
        Interpolate(start.A, end.A, value, type));

    public static float Linear(float start, float end, float value) => Mix(start, end, float.Clamp(value, 0, 1));

    public static float Spring(float start, float end, float value)
    {
        var t = float.Clamp(value, 0, 1);
        var wobble = MathF.Sin(MathF.PI * t * (0.2f + 2.5f * Cubic(t))) * MathF.Pow(1 - t, 2.2f);
        return Mix(start, end, (wobble + t) * (1 + 1.2f * (1 - t)));
    }

    public static float EaseInQuad(float start, float end, float value) => Mix(start, end, Quad(value));
    public static float EaseOutQuad(float start, float end, float value) => Mix(start, end, Out(Quad, value));
    public static float EaseInOutQuad(float start, float end, float value) => Mix(start, end, InOut(Quad, value));

    public static float EaseInCubic(float start, float end, float value) => Mix(start, end, Cubic(value));
    public static float EaseOutCubic(float start, float end, float value) => Mix(start, end, Out(Cubic, value));
    public static float EaseInOutCubic(float start, float end, float value) => Mix(start, end, InOut(Cubic, value));

    public static float EaseInQuart(float start, float end, float value) => Mix(start, end, Quart(value));
    public static float EaseOutQuart(float start, float end, float value) => Mix(start, end, Out(Quart, value));
    public static float EaseInOutQuart(float start, float end, float value) => Mix(start, end, InOut(Quart, value));

    public static float EaseInQuint(float start, float end, float value) => Mix(start, end, Quint(value));
    public static float EaseOutQuint(float start, float end, float value) => Mix(start, end, Out(Quint, value));
    public static float EaseInOutQuint(float start, float end, float value) => Mix(start, end, InOut(Quint, value));

    public static float EaseInSine(float start, float end, float value) => Mix(start, end, Sine(value));
    public static float EaseOutSine(float start, float end, float value) => Mix(start, end, Out(Sine, value));
    public static float EaseInOutSine(float start, float end, float value) => Mix(start, end, InOut(Sine, value));

    public static float EaseInExpo(float start, float end, float value) => Mix(start, end, Expo(value));
    public static float EaseOutExpo(float start, float end, float value) => Mix(start, end, Out(Expo, value));
    public static float EaseInOutExpo(float start, float end, float value) => Mix(start, end, InOut(Expo, value));

    public static float EaseInCirc(float start, float end, float value) => Mix(start, end, Circ(value));
    public static float EaseOutCirc(float start, float end, float value) => Mix(start, end, Out(Circ, value));
    public static float EaseInOutCirc(float start, float end, float value) => Mix(start, end, InOut(Circ, value));

    public static float EaseInBounce(float start, float end, float value) => Mix(start, end, Bounce(value));
    public static float EaseOutBounce(float start, float end, float value) => Mix(start, end, Out(Bounce, value));
    public static float EaseInOutBounce(float start, float end, float value) => Mix(start, end, InOut(Bounce, value));

    public static float EaseInBack(float start, float end, float value) => Mix(start, end, Back(value));
    public static float EaseOutBack(float start, float end, float value) => Mix(start, end, Out(Back, value));
    public static float EaseInOutBack(float start, float end, float value) => Mix(start, end, InOut(StrongBack, value));

    public static float EaseInElastic(float start, float end, float value) => Mix(start, end, Elastic(value));
    public static float EaseOutElastic(float start, float end, float value) => Mix(start, end, Out(Elastic, value));
    public static float EaseInOutElastic(float start, float end, float value) => Mix(start, end, InOut(Elastic, value));

    private static float Mix(float start, float end, float share) => start + (end - start) * share;

    // Each family is written once, as its ease-in shape; the other two forms mirror it.
    private static float Out(Func<float, float> shape, float t) => 1 - shape(1 - t);
    private static float InOut(Func<float, float> shape, float t) => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => Quad(Quad(t));
    private static float Quint(float t) => Quart(t) * t;
    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
    private static float Back(float t) => Overshoot(t, BackOvershoot);
    private static float StrongBack(float t) => Overshoot(t, InOutBackOvershoot);
    private static float Overshoot(float t, float amount) => t * t * ((amount + 1) * t - amount);

    /// <summary>Starts at 1/1024, not at 0.</summary>
    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    private static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    /// <summary>Four parabolic hops, each a quarter as high as the next.</summary>
    private static float Bounce(float t)
    {
        var hop = (1 - t) * 2.75f;
        var (apex, height) = hop switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return height - Quad(hop - apex);
    }
}
