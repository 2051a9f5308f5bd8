namespace Corlisk;

/// <summary>The parts of one district's picture, on the object that has its shape.</summary>
public sealed class District : UIBehaviour
{
    /// <summary>The outline.</summary>
    public Image? bounds;

    /// <summary>The ground that is still the family's.</summary>
    public Image? background;

    /// <summary>The captured ground.</summary>
    public Image? fill;

    /// <summary>The band of the current level. Its parent and grandparent are the masks that cut its two edges.</summary>
    public Image? middle;
    public Label? textDisplay;
}
