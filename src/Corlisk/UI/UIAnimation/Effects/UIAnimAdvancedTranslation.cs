namespace Corlisk;

/// <summary>Brings an element from a position to where it stood, along a curve for each axis.</summary>
public sealed class UIAnimAdvancedTranslation : UIAnimationTrack
{
    public Vector2 startingPosition;
    public Curve curveX = Curve.Linear();
    public Curve curveY = Curve.Linear();

    private Vector3 destination;

    public override void Reset() => target.AnchoredPosition3D = destination;

    protected override bool Begin()
    {
        destination = target.AnchoredPosition3D;
        return true;
    }

    protected override void Update(float progress) => target.AnchoredPosition =
        Vector2.Lerp(startingPosition, destination.XY, new Vector2(curveX.Evaluate(progress), curveY.Evaluate(progress)));
}
