namespace Engine.UI;

/// <summary>The cuts of the interface's typeface.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
}
