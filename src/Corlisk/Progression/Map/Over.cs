namespace Corlisk;

/// <summary>The timed steps that the map's animations are made of.</summary>
internal static class Over
{
    /// <summary>Calls a step in every frame with the share of the game time that has passed, and last with exactly 1.</summary>
    public static IEnumerator<Wait> Seconds(float duration, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            step(elapsed / duration);
            yield return Wait.Frame;
        }

        step(1);
    }
}
