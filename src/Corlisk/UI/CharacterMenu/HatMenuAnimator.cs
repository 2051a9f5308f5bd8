/*
 * Moves the list's anchored x between 0 and xOffset, switching sides at each click of the button.
 * A click during a slide is ignored, while a direct call to Open or Close starts a new slide from
 * wherever the list stands.
 */
namespace Corlisk;

/// <summary>Slides the list of hats in and out.</summary>
public sealed class HatMenuAnimator : Behaviour
{
    public RectTransform target = null!;
    public Button button = null!;

    /// <summary>The list's anchored x when closed; it is 0 when open.</summary>
    public float xOffset = 330;

    public float openingDuration = 0.25f;
    public float closingDuration = 0.25f;
    public Curve openingAnimationCurve = Curve.Linear();
    public Curve closingAnimationCurve = Curve.Linear();
    public bool opened;

    private Routine? slide;

    public void Open() => SlideTo(0, openingDuration, openingAnimationCurve);

    public void Close() => SlideTo(xOffset, closingDuration, closingAnimationCurve);

    protected override void OnStart() => button.Clicked += Toggle;

    private void Toggle()
    {
        if (slide is { IsDone: false })
            return;

        // Only a click changes this flag; direct calls to Open and Close leave it as it was.
        opened = !opened;
        if (opened)
            Open();
        else
            Close();
    }

    private void SlideTo(float x, float duration, Curve curve)
    {
        var start = target.AnchoredPosition;
        // Only x changes, so the list keeps its height.
        var end = start with { X = x };
        RestartRoutine(ref slide, Over.Seconds(duration, curve, t => target.AnchoredPosition = Vector2.Lerp(start, end, t)));
    }
}
