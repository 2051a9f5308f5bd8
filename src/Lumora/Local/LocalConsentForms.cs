/*
 * Answers each consent call with a fixed result posted to the main thread. Starting gives "Ready"
 * and updating gives null, meaning no error, while loading or showing a form gives the one shared
 * error, in keeping with IsFormAvailable.
 */
namespace Lumora;

/// <summary>Has no form, and finds that consent is not required.</summary>
public sealed class LocalConsentForms : IConsentForms
{
    private static readonly ConsentError noForm = new(1, "There is no form.");

    public ConsentStatus Status => ConsentStatus.NotRequired;

    public bool IsFormAvailable => false;

    public void Start(string? testDeviceId, Action<string> started) => MainThread.Post(() => started("Ready"));

    public void UpdateInformation(string testDeviceId, bool isUnderAge, Action<ConsentError?> answered) =>
        MainThread.Post(() => answered(null));

    public void LoadForm(Action<ConsentError?> loaded) => MainThread.Post(() => loaded(noForm));

    public void ShowForm(Action<ConsentError?> dismissed) => MainThread.Post(() => dismissed(noForm));
}
