namespace Lumora;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(
    string Code, string Message, string AdLoadFailureInfo = "",
    int MediatedNetworkErrorCode = 0, string MediatedNetworkErrorMessage = "", Waterfall? Waterfall = null);
