/*
 * Begin captures the current Z angle, and Update sets the angle to that plus full turns times
 * progress: 2 rotations at progress 0.25 stand 180 degrees on.
 */
namespace Corlisk;

/// <summary>Turns an element in the plane of the screen.</summary>
public sealed class UIAnimRotation : UIAnimationTrack
{
    public float numberOfRotation = 1;

    private float startingZRotation;

    /// <summary>
    /// Goes back to the captured angle, so Begin must have run first.
    /// </summary>
    public override void Reset() => Update(0);

    protected override bool Begin()
    {
        startingZRotation = target.Euler.Z;
        return true;
    }

    protected override void Update(float progress) =>
        target.Euler = target.Euler with { Z = startingZRotation + numberOfRotation * 360 * progress };
}
