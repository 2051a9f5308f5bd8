namespace Lumora;

/// <summary>The library of TCF consent forms. Each request answers on a later frame, with null unless it failed.</summary>
public interface IConsentForms
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    /// <summary>Starts the library, which answers with a description of its state.</summary>
    void Start(string? testDeviceId, Action<string> started);

    void UpdateInformation(string testDeviceId, bool isUnderAge, Action<ConsentError?> answered);

    void LoadForm(Action<ConsentError?> loaded);

    void ShowForm(Action<ConsentError?> dismissed);
}
