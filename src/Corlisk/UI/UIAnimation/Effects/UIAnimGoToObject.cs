namespace Corlisk;

/// <summary>Moves an element onto another one, following it if it moves.</summary>
public sealed class UIAnimGoToObject : UIAnimationTrack
{
    public RectTransform destination = null!;

    private Vector3 start;

    public override void Reset() => target.Position = start;

    protected override bool Begin()
    {
        start = target.Position;
        return true;
    }

    protected override void Update(float progress) => target.Position = Vector3.Lerp(start, destination.Position, Maths.Clamp01(progress));
}
