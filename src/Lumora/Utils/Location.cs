namespace Lumora.Tools.Utils;

/// <summary>Where the player is; empty when nobody knows.</summary>
public sealed record Location(string countryCode = "", string regionCode = "");
