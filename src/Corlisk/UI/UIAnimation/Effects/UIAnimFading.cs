namespace Corlisk;

/// <summary>Fades an element with its children, or its own graphic alone.</summary>
public sealed class UIAnimFading : UIAnimationTrack
{
    public bool alsoFadeChildren = true;

    /// <summary>Where a fade with the children starts. A graphic alone starts from its own alpha.</summary>
    public float fadeStarting = 1;

    public float fadeDestination;

    private CanvasGroup? group;
    private Graphic? graphic;
    private float initialAlpha;

    public override void Reset() => Update(0);

    protected override bool Begin()
    {
        group = alsoFadeChildren ? target.GetOrAddBehaviour<CanvasGroup>() : null;
        graphic = alsoFadeChildren ? null : target.Find<Graphic>();
        initialAlpha = graphic?.Alpha ?? fadeStarting;
        if (group is not null || graphic is not null)
            return true;

        Journal.Error($"UIAnimFading initialization failed. Can't find anything to fade on target {target.Owner.Name}. "
            + "You may want to tick the 'also fade children' value.");
        return false;
    }

    protected override void Update(float progress)
    {
        var alpha = float.Lerp(initialAlpha, fadeDestination, Maths.Clamp01(progress));
        group?.Alpha = alpha;
        graphic?.Alpha = alpha;
    }
}
