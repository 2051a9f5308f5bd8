namespace Halvorn;

/// <summary>Slides an element in, and back out the same way.</summary>
public sealed class PanelTransitionPosition : PanelRectTransition
{
    public Vector2 openPos;
    public Vector2 closedPos;

    protected override Vector4 OpenValue => openPos.AsVector4();

    protected override Vector4 ClosedValue(ETransitionType type) => closedPos.AsVector4();

    protected override void Show(Vector4 value) => Affected.AnchoredPosition = value.AsVector2();
}
