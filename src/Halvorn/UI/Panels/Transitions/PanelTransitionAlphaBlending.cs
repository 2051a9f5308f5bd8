/*
 * Carries one alpha through the base class's four-number easing: both ends fill the whole vector
 * with it, and Show reads back W alone.
 */
namespace Halvorn;

/// <summary>Fades images, leaving their colours as they are.</summary>
public sealed class PanelTransitionAlphaBlending : PanelTwoWayTransition
{
    public Graphic?[] images = [];
    public float closedAlpha;
    public float opennedAlpha = 1;

    protected override Vector4 OpenValue => new(opennedAlpha);

    protected override Vector4 ClosedValue(ETransitionType type) => new(closedAlpha);

    protected override void Show(Vector4 value)
    {
        foreach (var image in images)
            image?.Alpha = value.W;
    }
}
