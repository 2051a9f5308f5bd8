namespace Lumora;

/// <summary>The social network's library of app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Calls back on a later frame, whether or not it succeeded.</summary>
    void Initialize(Action completed);

    void ActivateApp();

    void LogAppEvent(string name);

    void LogPurchase(decimal amount, string currency, EventFields parameters);
}
