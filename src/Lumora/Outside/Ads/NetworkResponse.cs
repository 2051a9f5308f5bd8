namespace Lumora;

/// <summary>What one network of a waterfall answered.</summary>
public sealed record NetworkResponse(
    MediatedNetwork Network, string AdLoadState, bool IsBidding, long LatencyMillis, EventFields Credentials, AdError? Error = null);
