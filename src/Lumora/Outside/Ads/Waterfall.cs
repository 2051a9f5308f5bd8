namespace Lumora;

/// <summary>The networks that one load tried, in order.</summary>
public sealed record Waterfall(string Name, string TestName, long LatencyMillis, IReadOnlyList<NetworkResponse> Responses);
