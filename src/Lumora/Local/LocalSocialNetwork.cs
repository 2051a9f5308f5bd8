/*
 * Appends app events to one record under their own names, whether or not Initialize has completed;
 * of these, a purchase alone carries data.
 */
namespace Lumora;

/// <summary>Records app events in "social.jsonl".</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private readonly LocalRecord record = new("social");

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) => MainThread.Post(() =>
    {
        // Set before the callback, so that code run by completed already finds the network
        // initialized.
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => record.Append("activate");

    public void LogAppEvent(string name) => record.Append(name);

    public void LogPurchase(decimal amount, string currency, EventFields parameters) =>
        record.Append("purchase", new Purchase(amount, currency, parameters));

    internal sealed record Purchase(decimal Amount, string Currency, EventFields Parameters);
}
