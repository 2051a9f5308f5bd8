namespace Lumora;

/// <summary>The moments of a review flow.</summary>
public enum ReviewStep { Request, RequestFailed, RequestCompleted, Launch, LaunchFailed, Completed }
