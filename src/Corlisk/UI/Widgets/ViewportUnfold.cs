/*
 * Animates the height of its own rectangle between a few rows and a collapsed size. Clicks and
 * outside calls all go through SetExpanded, which ignores a request for the present state, records
 * the new one and starts Resize. The list folds itself on start.
 */
namespace Corlisk;

/// <summary>Expands a scrolling list to the height of some of its rows, and collapses it again.</summary>
public sealed class ViewportUnfold : UIBehaviour
{
    private const float CollapsedHeight = -1;

    public int numberOfElementToDisplay = 3;
    public Button unfoldButton = null!;
    public Button foldButton = null!;
    public LineLayout layoutGroup = null!;
    public ScrollView scrollRect = null!;
    public bool resetScrollPositionWhenFolded = true;
    public float unfoldDuration = 0.25f;
    public float foldDuration = 0.25f;
    public Curve unfoldAnimationCurve = Curve.EaseInOut();
    public Curve foldAnimationCurve = Curve.EaseInOut();

    /// <summary>
    /// Starts as true so that the Fold in OnStart gets past the check in SetExpanded and really
    /// collapses the list.
    /// </summary>
    private bool isExpanded = true;

    public void OnMainButtonClick() => SetExpanded(!isExpanded);

    public void Unfold() => SetExpanded(true);

    public void Fold() => SetExpanded(false);

    public float GetUnfoldSize()
    {
        // The first row stands for the height of them all, so the layout needs at least one child
        // by the time it unfolds; folding does not measure.
        var rowHeight = ((RectTransform)layoutGroup.Transform.Children[0]).Size.Y;
        return rowHeight * numberOfElementToDisplay + layoutGroup.Padding.Size.Y + layoutGroup.Spacing * (numberOfElementToDisplay + 1) / 2;
    }

    protected override void OnStart()
    {
        unfoldButton.Clicked += OnMainButtonClick;
        foldButton.Clicked += Fold;
        Fold();
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.S))
            Unfold();
    }

    private void SetExpanded(bool expanded)
    {
        if (expanded == isExpanded)
            return;

        isExpanded = expanded;
        foldButton.Owner.SetActive(expanded);
        // Two resizes running at once would both write SizeDelta. The new one starts from the size
        // reached so far, so turning back midway does not jump.
        StopAllRoutines();
        StartRoutine(expanded
            ? Resize(GetUnfoldSize(), unfoldDuration, unfoldAnimationCurve)
            : Resize(CollapsedHeight, foldDuration, foldAnimationCurve));
    }

    private IEnumerator<Wait> Resize(float height, float duration, Curve curve)
    {
        var start = RectTransform.SizeDelta;
        var end = start with { Y = height };
        yield return Wait.For(Over.Seconds(duration, curve, t => RectTransform.SizeDelta = Vector2.Lerp(start, end, t)));
        // Reached only when the resize has run its full time, as a change of state before then
        // stops this routine.
        if (!isExpanded && resetScrollPositionWhenFolded)
            scrollRect.VerticalPosition = 1;
    }
}
