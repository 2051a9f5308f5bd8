namespace Corlisk;

/// <summary>Timed steps for routines, in game time. Unlike a tween, they end with the routine that runs them.</summary>
internal static class Over
{
    /// <summary>Calls a step in every frame with the share of the duration that has passed, and last with exactly 1.</summary>
    public static IEnumerator<Wait> Seconds(float duration, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            step(elapsed / duration);
            yield return Wait.Frame;
        }

        step(1);
    }

    /// <summary>The same with the share eased by a curve, which is held within 0 and 1.</summary>
    public static IEnumerator<Wait> Seconds(float duration, Curve curve, Action<float> step) =>
        Seconds(duration, share => step(share < 1 ? Maths.Clamp01(curve.Evaluate(share)) : 1));
}
