namespace Corlisk;

/// <summary>Exponential damping that behaves alike at any frame rate.</summary>
public static class Damper
{
    private const float Epsilon = 0.0001f;
    private const float NegligibleShare = 0.01f;

    /// <summary>The part of a change to apply in this update, so that a hundredth of it is left after the damp time.</summary>
    public static float Damp(float initial, float dampTime, float deltaTime)
    {
        if (dampTime < Epsilon || MathF.Abs(initial) < Epsilon)
            return initial;
        if (deltaTime < Epsilon)
            return 0;

        float step = deltaTime == Time.FixedStep ? Time.FixedStep : Time.FixedStep / 5;
        float decay = MathF.Pow(NegligibleShare, step / dampTime);
        float arriving = initial * step / deltaTime;
        int steps = (int)(deltaTime / step);

        float withheld = 0;
        for (var i = 0; i < steps; i++)
            withheld = decay * (withheld + arriving);

        float rest = deltaTime - steps * step;
        if (rest > Epsilon)
            withheld = float.Lerp(withheld, decay * (withheld + arriving), Maths.Clamp01(rest / step));
        return initial - withheld;
    }
}
