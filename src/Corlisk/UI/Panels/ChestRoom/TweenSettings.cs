namespace Corlisk;

/// <summary>An authored movement from one value to another.</summary>
public readonly record struct TweenSettings(Vector3 Start, Vector3 End, float Duration, Ease Ease = Ease.OutQuad)
{
    public TweenSettings Reversed => this with { Start = End, End = Start };

    /// <summary>Plays in real time, handing each value to <paramref name="apply"/>.</summary>
    public Tween Play(Transform target, Action<Vector3> apply)
    {
        var (start, end) = (Start, End);
        return Tween.Run(target, Duration, t => apply(Vector3.Lerp(start, end, t))).Eased(Ease).Unscaled();
    }

    public Tween Scale(Transform target) => Play(target, value => target.LocalScale = value);

    public Tween Turn(Transform target) => Play(target, value => target.LocalEuler = value);

    public Tween Move(Transform target) => Play(target, value => target.Position = value);

    public Tween Slide(RectTransform target) => Play(target, value => target.AnchoredPosition3D = value);
}
