namespace Lumora;

/// <summary>A request to show an ad. Without a unit id it is for the format's default unit.</summary>
public sealed record AdRequest(LMAdType Format, string Placement, Action<bool>? Callback = null, string? UnitId = null);
