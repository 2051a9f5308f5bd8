/*
 * Adds curve-driven turns to the Euler angles the target had at the beginning, which Reset puts
 * back.
 */
namespace Corlisk;

/// <summary>Turns an element about each axis along a curve of its own.</summary>
public sealed class UIAnimAdvancedRotation : UIAnimationTrack
{
    /// <summary>Turns about each axis.</summary>
    public Vector3 rotationNumber;

    public Curve rotationCurveX = Curve.Linear();
    public Curve rotationCurveY = Curve.Linear();
    public Curve rotationCurveZ = Curve.Linear();

    private Vector3 startEulerAngles;

    public override void Reset() => target.Euler = startEulerAngles;

    protected override bool Begin()
    {
        startEulerAngles = target.Euler;
        return true;
    }

    protected override void Update(float progress)
    {
        var turned = new Vector3(rotationCurveX.Evaluate(progress), rotationCurveY.Evaluate(progress), rotationCurveZ.Evaluate(progress));
        // Computed from the start angles, not the current ones, so frames don't accumulate: 0.5
        // turns at curve value 1 add 180 degrees.
        target.Euler = startEulerAngles + turned * rotationNumber * 360;
    }
}
