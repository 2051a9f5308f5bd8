namespace Engine.UI;

/// <summary>Tells the layout above an element how to treat it.</summary>
public sealed class LayoutItem : UIBehaviour
{
    /// <summary>The element keeps its own anchors and takes up no place.</summary>
    public bool Ignored { get; set; }

    /// <summary>The element's share of the length left over in a row or column; 0 keeps its own length.</summary>
    public float Flex { get; set; }
}
