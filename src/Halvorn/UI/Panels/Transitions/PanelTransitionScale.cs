namespace Halvorn;

/// <summary>Scales an element, which it leaves with no depth.</summary>
public sealed class PanelTransitionScale : PanelRectTransition
{
    public Vector2 closeScale;
    public Vector2 openScale;

    protected override Vector4 OpenValue => openScale.AsVector4();

    protected override Vector4 ClosedValue(ETransitionType type) => closeScale.AsVector4();

    protected override void Show(Vector4 value) => Affected.LocalScale = value.AsVector3();
}
