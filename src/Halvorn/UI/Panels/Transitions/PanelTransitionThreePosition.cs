namespace Halvorn;

/// <summary>Slides an element in from one place and out to another. The inherited duration and curve are the opening's.</summary>
public sealed class PanelTransitionThreePosition : PanelRectTransition
{
    public float animationCloseDuration = 1;
    public TransitionUtils.ELerpType closeLerpType = TransitionUtils.ELerpType.eLinear;
    public Vector2 startPos;
    public Vector2 openPos;
    public Vector2 endPos;

    protected override Vector4 OpenValue => openPos.AsVector4();

    public override float GetDuration(ETransitionType type) => type == ETransitionType.eOpen ? animationDuration : animationCloseDuration;

    protected override Vector4 ClosedValue(ETransitionType type) => (type == ETransitionType.eOpen ? startPos : endPos).AsVector4();

    protected override TransitionUtils.ELerpType Curve(ETransitionType type) => type == ETransitionType.eOpen ? lerpType : closeLerpType;

    protected override void Show(Vector4 value) => Affected.AnchoredPosition = value.AsVector2();
}
