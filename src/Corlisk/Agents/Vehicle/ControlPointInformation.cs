namespace Corlisk;

/// <summary>On a point of the road: the speed that cars take on from there.</summary>
public sealed class ControlPointInformation : Component
{
    /// <summary>Metres a second.</summary>
    public float speedTarget = 16;

    public float speedChangingDuration = 2.5f;
}
