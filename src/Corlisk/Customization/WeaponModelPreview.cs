namespace Corlisk;

/// <summary>A weapon's model as the menus show it.</summary>
public sealed class WeaponModelPreview : Component
{
    /// <summary>The intensity that the preview's light takes while this model is shown.</summary>
    public float lightIntensity = 1;

    public float LightIntensity => lightIntensity;
}
