namespace Corlisk;

/// <summary>Reserves the place of one level in a <see cref="DistrictProgressionDisplay"/>. It shows nothing.</summary>
public sealed class DistrictProgressionDisplayElement : Component
{
    public void RefrehsDisplay()
    {
    }
}
