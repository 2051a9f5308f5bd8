namespace Lumora;

/// <summary>One report of the ad network. The two failures carry an error.</summary>
public sealed record AdNotice(AdNoticeKind Kind, LMAdType Format, NetworkAd Ad, AdError? Error = null);
