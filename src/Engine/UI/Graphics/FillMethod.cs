namespace Engine.UI;

/// <summary>How an image's fill amount uncovers it.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
