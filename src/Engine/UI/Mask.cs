namespace Engine.UI;

/// <summary>Shows an element's children only inside its rectangle, or inside the filled part or outline of its graphic.</summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>Whether the element's own graphic is painted too.</summary>
    public bool ShowsGraphic { get; set; } = true;

    /// <summary>Cuts the children to the opaque pixels of the graphic. It costs a layer, so keep such masks small.</summary>
    public bool FollowsPixels { get; set; }
}
