/*
 * Describes one ad in a mutable object that can be refilled. Set copies all values from another
 * instance and Reset does so from a blank one, so whoever holds the reference sees the new values.
 */
namespace Lumora;

/// <summary>What a notice tells of one ad.</summary>
public sealed class LMAdInfo(
    string adUnitIdentifier = "", string adFormat = "", string networkName = "", string networkPlacement = "",
    string? placement = null, string creativeIdentifier = "", double revenue = 0, string revenuePrecision = "")
{
    public string AdUnitIdentifier { get; set; } = adUnitIdentifier;

    public string AdFormat { get; set; } = adFormat;

    public string NetworkName { get; set; } = networkName;

    public string NetworkPlacement { get; set; } = networkPlacement;

    /// <summary>The caller's placement; "default" when it gave none.</summary>
    public string Placement
    {
        // The fallback is applied on reading, so a placement emptied later also gives the default
        // name.
        get => string.IsNullOrEmpty(field) ? LMMediationManager.DEFAULT_PLACEMENT_NAME : field;
        set;
    } = placement ?? "";

    public string CreativeIdentifier { get; set; } = creativeIdentifier;

    /// <summary>US dollars.</summary>
    public double Revenue { get; set; } = revenue;

    public string RevenuePrecision { get; set; } = revenuePrecision;

    public void Reset() => Set(new LMAdInfo());

    /// <summary>
    /// A property added to this class must be copied here too, or Set and Reset would leave the
    /// previous ad's value in place.
    /// </summary>
    public void Set(LMAdInfo other)
    {
        AdUnitIdentifier = other.AdUnitIdentifier;
        AdFormat = other.AdFormat;
        // Read through the getter, so a blank placement is stored here as the default name and
        // reads the same.
        Placement = other.Placement;
        NetworkName = other.NetworkName;
        NetworkPlacement = other.NetworkPlacement;
        CreativeIdentifier = other.CreativeIdentifier;
        Revenue = other.Revenue;
        RevenuePrecision = other.RevenuePrecision;
    }

    /// <summary>
    /// Numbers follow the current culture: a revenue of 0.01 may print as "0,01".
    /// </summary>
    public override string ToString() =>
        $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, adFormat: {AdFormat}, networkName: {NetworkName}"
        + $", networkPlacement: {NetworkPlacement}, creativeIdentifier: {CreativeIdentifier}, placement: {Placement}"
        + $", revenue: {Revenue}, revenuePrecision: {RevenuePrecision}]";
}
