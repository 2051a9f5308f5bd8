namespace Lumora;

/// <summary>An ad as the network describes it. Revenue is in US dollars.</summary>
public sealed record NetworkAd(
    string UnitId, string Format, string NetworkName = "", string NetworkPlacement = "", string Placement = "", string CreativeId = "",
    double Revenue = 0, string RevenuePrecision = "", string DspName = "", long LatencyMillis = 0, Waterfall? Waterfall = null)
{
    public LMAdInfo ToAdInfo() => new(UnitId, Format, NetworkName, NetworkPlacement, Placement, CreativeId, Revenue, RevenuePrecision);
}
