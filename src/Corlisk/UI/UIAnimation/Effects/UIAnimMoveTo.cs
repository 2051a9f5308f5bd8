namespace Corlisk;

/// <summary>Moves an element from where it stands to an anchored position.</summary>
public sealed class UIAnimMoveTo : UIAnimationTrack
{
    public bool relativeMovement;

    /// <summary>Reads the final x and y as multiples of the target's width and height.</summary>
    public bool valuesFactorsOfTargetDimensions;

    public Vector3 destination;

    private Vector3 start;
    private Vector3 computedDestination;

    public override void Reset() => target.AnchoredPosition3D = start;

    protected override bool Begin()
    {
        start = target.AnchoredPosition3D;
        computedDestination = relativeMovement ? start + destination : destination;
        if (valuesFactorsOfTargetDimensions)
            computedDestination *= new Vector3(target.Size, 1);
        return true;
    }

    protected override void Update(float progress) =>
        target.AnchoredPosition3D = Vector3.Lerp(start, computedDestination, Maths.Clamp01(progress));
}
