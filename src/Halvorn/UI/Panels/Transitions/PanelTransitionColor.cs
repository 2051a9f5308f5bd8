/*
 * Packs each colour into the four numbers that the base class eases and unpacks them in Show, so
 * alpha blends along with the rest; empty entries are skipped.
 */
namespace Halvorn;

/// <summary>Blends the colour of images.</summary>
public sealed class PanelTransitionColor : PanelTwoWayTransition
{
    public Graphic?[] images = [];
    public Color closedColor = Color.White;
    public Color opennedColor = Color.White;

    protected override Vector4 OpenValue => opennedColor.ToVector4();

    protected override Vector4 ClosedValue(ETransitionType type) => closedColor.ToVector4();

    protected override void Show(Vector4 value)
    {
        foreach (var image in images)
            image?.Color = new(value.X, value.Y, value.Z, value.W);
    }
}
