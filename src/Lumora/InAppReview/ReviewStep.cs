namespace Lumora;

/// <summary>The moments of a review flow, each reported by the module and relayed by the manager.</summary>
public enum ReviewStep { RequestEvent, RequestFailedEvent, RequestCompletedEvent, LaunchEvent, LaunchFailedEvent, ReviewCompletedEvent }
