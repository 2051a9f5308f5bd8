namespace Halvorn;

/// <summary>Eases up to four numbers between a closed and an open value. It ends on the open one, even after a close.</summary>
public abstract class PanelValueTransition : PanelTransition
{
    protected abstract Vector4 OpenValue { get; }

    public abstract override float GetDuration(ETransitionType type);

    /// <summary>Where an opening starts, or a close ends.</summary>
    protected abstract Vector4 ClosedValue(ETransitionType type);

    protected abstract TransitionUtils.ELerpType Curve(ETransitionType type);

    protected abstract void Show(Vector4 value);

    protected sealed override void OnInitialize(ETransitionType type) => Show(Ends(type).From);

    protected sealed override void OnFinished(ETransitionType type) => Show(OpenValue);

    protected sealed override bool Execute(ETransitionType type, float time)
    {
        var (from, to) = Ends(type);
        var progress = GetDuration(type) is > 0 and var duration ? Maths.Clamp01(time / duration) : 1;
        Show(Vector4.Lerp(from, to, TransitionUtils.Lerp(0, 1, progress, Curve(type))));
        return progress < 1;
    }

    private (Vector4 From, Vector4 To) Ends(ETransitionType type) =>
        type == ETransitionType.eOpen ? (ClosedValue(type), OpenValue) : (OpenValue, ClosedValue(type));
}
