namespace Engine;

/// <summary>The ears, which sit on the main camera.</summary>
public static class AudioListener
{
    /// <summary>Holds every sound where it is. Paused sources still count as playing.</summary>
    public static bool IsPaused { get; set; }

    internal static bool IsListening => !IsPaused && !App.IsPaused;

    internal static Transform? Ears => Camera.Main?.Transform;
}
