/*
 * Drives the consent library through a chain of callbacks: start, update of the consent
 * information, form load, form display when the status is Required, and HandleStatus, which
 * concludes. The callbacks pass through Limited or UnlessError, so an error leads to HandleError,
 * which concludes as refused and failed. A dismissed form is followed by loading another, which
 * leads to the new status and keeps a form ready for ShowGDPR.
 */
namespace Lumora;

/// <summary>Asks for consent with the consent library's TCF form.</summary>
public sealed class LMGoogleUMP : LMGdprTcfAbstract<LMGoogleUMP, LMGoogleUMPSettings>
{
    private const float RequestSeconds = 10;

    private static readonly ConsentError noAnswer = new(-1, "The consent library did not answer.");
    private static readonly ConsentError noForm = new(-2, "Consent is needed and there is no form to ask with.");

    private bool isFormLoaded;
    /// <summary>
    /// Goes up with each limited request and again with its answer, so a timer can tell whether its
    /// request is still open.
    /// </summary>
    private int requestNumber;

    protected override string EventName => "Google UMP";

    protected override string RemoteConfigKey => "LMGoogleUMP";

    protected override int RemoteConfig => 2;

    private static IConsentForms Library => Vendors.ConsentForms;

    protected override string GetTcfString() => LMCMPReader.GetTCFString();

    protected override void InitSdk()
    {
        var host = LMGoogleMobileAdsSDK.Instance;
        if (host.IsInitialized)
        {
            OnLibraryStarted();
            return;
        }

        var started = Limited(OnLibraryStarted);
        // Subscribing comes before Initialize, which returns at once if the library is already
        // starting; the pending start then still reaches this handler.
        host.OnInitializationComplete += _ => started(null);
        host.Initialize();
    }

    protected override void RequestShow()
    {
        if (!isFormLoaded)
            throw new InvalidOperationException("No consent form is loaded.");
        // No time limit here, since the player may take as long as they like over the form.
        Library.ShowForm(UnlessError(OnFormDismissed));
    }

    private void OnLibraryStarted()
    {
        if (isFormLoaded)
            Show();
        else
            Library.UpdateInformation(Settings.TestDeviceID, isUnderAge: false, Limited(OnInformationUpdated));
    }

    private void OnInformationUpdated()
    {
        Log("Consent info updated with status : " + Library.Status);
        if (Library.IsFormAvailable)
            Library.LoadForm(Limited(OnFormLoaded));
        else
            HandleStatus();
    }

    private void OnFormLoaded()
    {
        Log("Consent loaded with status : " + Library.Status);
        isFormLoaded = true;
        if (Library.Status == ConsentStatus.Required)
            Show();
        else
            HandleStatus();
    }

    private void OnFormDismissed()
    {
        Log("Consent showed with status : " + Library.Status);
        Library.LoadForm(Limited(OnFormLoaded));
    }

    private void HandleStatus()
    {
        switch (Library.Status)
        {
            case ConsentStatus.Obtained:
                // The form has no age question, so a refusal stored earlier must not outlive a yes given here.
                Manager.GdprStatus.IsAboveAgeLimit = true;
                Manager.GdprStatus.TargetedAdvertisingAccepted = LMCMPReader.HasGenericConsent();
                Conclude(Manager.GdprStatus);
                break;
            case ConsentStatus.NotRequired:
                ConcludeUnasked(accepted: true);
                break;
            default:
                // Reached, for example, when the status is Required but the library has no form
                // available.
                HandleError(noForm);
                break;
        }
    }

    private void HandleError(ConsentError error)
    {
        LogError($"Error {error.Code} : {error.Message}");
        ConcludeUnasked(accepted: false, success: false);
    }

    private Action<ConsentError?> UnlessError(Action next) => error =>
    {
        if (error is null)
            next();
        else
            HandleError(error);
    };

    /// <summary>The answer to a request that the player has no part in, which therefore must come in time.</summary>
    private Action<ConsentError?> Limited(Action next)
    {
        var request = ++requestNumber;
        StartRoutine(Expire());
        // If request 1 sets the number to 1, its answer makes it 2, so its timer finds 1 against 2
        // and does nothing. An answer that comes after the timer has failed the request still runs
        // next, and may complete the module a second time.
        return error =>
        {
            requestNumber++;
            UnlessError(next)(error);
        };

        IEnumerator<Wait> Expire()
        {
            yield return Wait.RealSeconds(RequestSeconds);
            if (request == requestNumber)
                HandleError(noAnswer);
        }
    }
}
