namespace Corlisk;

/// <summary>Scrolls a list by itself, until the player presses on it.</summary>
internal static class AutoScroll
{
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

    /// <summary>Scrolls from one vertical position to another: 0 is the bottom, 1 the top.</summary>
    public static IEnumerator<Wait> Between(ScrollView view, float start, float end, float duration, Curve curve) =>
        UntilHeld(view, duration, curve, t => view.VerticalPosition = float.Lerp(start, end, t));

    private static IEnumerator<Wait> UntilHeld(ScrollView view, float duration, Curve curve, Action<float> apply)
    {
        var steps = Over.Seconds(duration, curve, apply);
        while (steps.MoveNext() && !IsHeld(view))
            yield return steps.Current;
    }

    private static bool IsHeld(ScrollView view) => Input.IsPointerDown && PointerRouter.PressedOn?.IsUnder(view.Transform) == true;
}
