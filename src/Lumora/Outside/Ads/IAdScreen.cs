namespace Lumora;

/// <summary>Where the stand-in ad network shows its simulated ads. Durations are seconds of game time.</summary>
public interface IAdScreen
{
    void ShowInterstitial(Action? callback, string placement, float duration);

    /// <summary>Answers true when the ad ran its full time, and false when the player left it.</summary>
    void ShowRewarded(Action<bool>? callback, string placement, float duration);

    void ShowBanner(bool enabled);
}
