/*
 * Begin settles the starting scale and Update blends from it to endingScale; Reset jumps to the
 * end, not back to the start.
 */
namespace Corlisk;

/// <summary>Scales an element, and rests at the ending scale.</summary>
public sealed class UIAnimScaling : UIAnimationTrack
{
    public bool useTargetScaleAsStartingScale = true;
    public Vector3 startingScale;
    public Vector3 endingScale = Vector3.One;

    public override void Reset() => target.LocalScale = endingScale;

    protected override bool Begin()
    {
        // Overwrites startingScale on each play, so a replay grows from whatever scale the element
        // has by then.
        if (useTargetScaleAsStartingScale)
            startingScale = target.LocalScale;
        target.LocalScale = startingScale;
        return true;
    }

    protected override void Update(float progress) => target.LocalScale = Vector3.Lerp(startingScale, endingScale, progress);
}
