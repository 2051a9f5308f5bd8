namespace Lumora;

/// <summary>How the attribution library is started.</summary>
public sealed record AttributionConfig(
    string AppToken, bool IsSandbox, AttributionLogLevel LogLevel, bool TracksPreinstalls, bool SendsInBackground,
    Action<LMAttributionInfo> AttributionChanged, Action<string> DeferredDeepLink);
