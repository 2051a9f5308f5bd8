namespace Lumora;

/// <summary>What the SDK's loading screen does when it is done.</summary>
public enum LoadedAction { LoadNextScene, ClosePanel }
