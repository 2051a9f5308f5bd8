namespace Corlisk;

/// <summary>Carries a failed load or download to the game manager, which tells the player.</summary>
public static class GameError
{
    public static event Action<Error, string>? OnErrorTriggered;

    public enum Error { Unknown = -1, LoadingError = 1, DownloadError = 16, NoInternet = 24 }

    public static void TriggerGameError(Error error, string message) => OnErrorTriggered?.Invoke(error, message);

    /// <summary>Also logs the details, which the player is not shown.</summary>
    public static void TriggerException(Error error, string message, string exception)
    {
        Journal.Warning($"{message}[{error}:{exception}]");
        TriggerGameError(error, message);
    }
}
