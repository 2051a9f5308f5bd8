namespace Halvorn;

/// <summary>A transition that closes in the time and with the curve that it opens with.</summary>
public abstract class PanelTwoWayTransition : PanelValueTransition
{
    /// <summary>Seconds.</summary>
    public float animationDuration = 1;

    public TransitionUtils.ELerpType lerpType = TransitionUtils.ELerpType.eLinear;

    public sealed override float GetDuration(ETransitionType type) => animationDuration;

    protected sealed override TransitionUtils.ELerpType Curve(ETransitionType type) => lerpType;
}
