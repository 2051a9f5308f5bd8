namespace Engine;

/// <summary>The kind of network that the device is on.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalArea,
}
