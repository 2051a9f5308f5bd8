namespace Lumora;

/// <summary>One record of ad revenue.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement);
