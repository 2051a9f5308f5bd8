namespace Corlisk;

/// <summary>Brings an element from a position to where it stood.</summary>
public sealed class UIAnimComeFrom : UIAnimationTrack
{
    public bool resetOnStop;
    public Vector3 startingPosition;

    /// <summary>Reads x and y as multiples of the target's width and height.</summary>
    public bool valuesFactorsOfTargetDimensions;

    private Vector3 scaledStartingPosition;
    private Vector3 destination;

    public override void Reset() => target.AnchoredPosition3D = destination;

    public override void Stop()
    {
        if (resetOnStop)
            Reset();
    }

    protected override bool Begin()
    {
        scaledStartingPosition = valuesFactorsOfTargetDimensions ? startingPosition * new Vector3(target.Size, 1) : startingPosition;
        destination = target.AnchoredPosition3D;
        Update(0);
        return true;
    }

    protected override void Update(float progress) =>
        target.AnchoredPosition3D = Vector3.Lerp(scaledStartingPosition, destination, progress);
}
