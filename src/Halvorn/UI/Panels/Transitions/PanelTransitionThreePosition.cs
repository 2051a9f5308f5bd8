/*
 * Opens from startPos to openPos and closes from openPos to endPos, with a duration and a curve
 * for each direction; the base class does the easing and calls Show with each position.
 */
using static Halvorn.TransitionUtils;

namespace Halvorn;

/// <summary>Slides an element in from one place and out to another. Durations are seconds.</summary>
public sealed class PanelTransitionThreePosition : PanelValueTransition
{
    /// <summary>The transition's own element when left out.</summary>
    public RectTransform? basedAffectedTransform;

    public float animationOpenDuration = 1;
    public float animationCloseDuration = 1;
    public ELerpType openLerpType = ELerpType.eLinear;
    public ELerpType closeLerpType = ELerpType.eLinear;
    public Vector2 startPos;
    public Vector2 openPos;
    public Vector2 endPos;

    protected override Vector4 OpenValue => openPos.AsVector4();

    /// <summary>
    /// Zero or less makes the base class jump to the end value on its first Execute.
    /// </summary>
    public override float GetDuration(ETransitionType type) =>
        type == ETransitionType.eOpen ? animationOpenDuration : animationCloseDuration;

    protected override Vector4 ClosedValue(ETransitionType type) => (type == ETransitionType.eOpen ? startPos : endPos).AsVector4();

    protected override ELerpType Curve(ETransitionType type) => type == ETransitionType.eOpen ? openLerpType : closeLerpType;

    /// <summary>
    /// The element is looked up again at each call when none is given, as the result is not stored.
    /// </summary>
    protected override void Show(Vector4 value) => (basedAffectedTransform ?? Get<RectTransform>()).AnchoredPosition = value.AsVector2();
}
