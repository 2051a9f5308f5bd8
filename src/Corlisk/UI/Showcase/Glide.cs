namespace Corlisk;

/// <summary>The timed motions that the weapon, character and shop tabs share. They run in game time.</summary>
internal static class Glide
{
    /// <summary>Reports the curve, held within 0 and 1, in each frame of the duration, and then exactly 1.</summary>
    public static IEnumerator<Wait> Over(float duration, Curve curve, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            apply(Maths.Clamp01(curve.Evaluate(elapsed / duration)));
            yield return Wait.Frame;
        }

        apply(1);
    }

    /// <summary>After a frame, in which the layout settles, scrolls until an element is in the middle of the view.</summary>
    /// <param name="from">The content's anchored position to start from; null is where it stands.</param>
    public static IEnumerator<Wait> To(ScrollView view, RectTransform element, float duration, Curve curve, Vector2? from = null)
    {
        yield return Wait.Frame;
        var start = from ?? view.Content.AnchoredPosition;
        view.Reveal(element);
        var end = view.Content.AnchoredPosition;
        yield return Wait.For(UntilHeld(view, duration, curve, t => view.Content.AnchoredPosition = Vector2.Lerp(start, end, t)));
    }

    /// <summary>As <see cref="Over"/>, but the list is the player's again as soon as they press on it.</summary>
    public static IEnumerator<Wait> UntilHeld(ScrollView view, float duration, Curve curve, Action<float> apply)
    {
        var steps = Over(duration, curve, apply);
        while (steps.MoveNext() && !IsHeld(view))
            yield return steps.Current;
    }

    /// <summary>Stops a routine, if it still runs, and starts another in its place.</summary>
    public static void Replace(this Behaviour host, ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = host.StartRoutine(steps);
    }

    private static bool IsHeld(ScrollView view) => Input.IsPointerDown && PointerRouter.PressedOn?.IsUnder(view.Transform) == true;
}
