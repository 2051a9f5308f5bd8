namespace Lumora;

/// <summary>What the bar of the SDK's loading screen follows.</summary>
public enum ProgressMode { LoadWithInit, LoadWithTime }
