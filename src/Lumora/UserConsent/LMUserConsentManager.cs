/*
 * Waits for the remote values, then starts the GDPR, ATT pre-popup and ATT steps one after
 * another. InitializeModule reads the two order flags, completes its own part and calls
 * InitializeOrder, which links each step's completion to the start of the next. When this
 * manager's own OnInitialized is first raised, AnnounceOnce raises LMUserConsent.OnComplete.
 */
namespace Lumora;

/// <summary>Runs the three consent steps, in the order that the remote values ask for, once those have arrived or failed to.</summary>
public sealed class LMUserConsentManager : LMModuleAbstract<LMUserConsentManager, LMModuleCallbacks, LMUserConsentSettings>
{
    private const string GdprBeforeAttKey = "GdprBeforeAtt";
    private const string GdprIfAttRefusedKey = "GdprIfAttRefused";

    public bool IsGdprBeforeATT { get; private set; }

    public bool MustShowGdprIfAttRefused { get; private set; }

    protected override LMModule Parent => LMCore.Instance;

    protected override string EventName => "UserConsent";

    protected override string RemoteConfigKey => "LMUserConsent";

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        LMRemoteConfig.AddDefaultValue(GdprBeforeAttKey, 1);
        LMRemoteConfig.AddDefaultValue(GdprIfAttRefusedKey, 0);
        LMRemoteConfig.Callbacks.OnInitialized += StartOnce;
        Callbacks.OnInitialized += AnnounceOnce;
    }

    protected override void ClearInitialization() => LMRemoteConfig.Callbacks.OnInitialized -= StartOnce;

    protected override void InitializeModule()
    {
        // Both flags are set before the steps start, because the GDPR modules read them to decide
        // whether they may ask.
        IsGdprBeforeATT = LMRemoteConfig.GetBooleanValue(GdprBeforeAttKey);
        MustShowGdprIfAttRefused = LMRemoteConfig.GetBooleanValue(GdprIfAttRefusedKey);
        InitializationComplete(true);
        InitializeOrder();
    }

    private void InitializeOrder()
    {
        LMModule gdpr = LMGDPRManager.Instance, prePopup = LMATTPrePopupManager.Instance, tracking = LMATTManager.Instance;
        LMModule[] steps = IsGdprBeforeATT ? [gdpr, prePopup, tracking] : [prePopup, tracking, gdpr];
        // With GDPR first, the pairs are gdpr with prePopup and prePopup with tracking. The links
        // are made before the first start, so a step that completes at once still starts its
        // successor.
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
            step.Callbacks.OnInitialized += _ => StartIfIdle(next);
        StartIfIdle(steps[0]);
    }

    // Whatever completes as failed may complete again, as succeeded; what follows it must not run twice.
    private static void StartIfIdle(LMModule module)
    {
        if (module.InitializationStatus == InitializationStatus.NOT_INITIALIZED)
            module.Initialize();
    }

    private void StartOnce(bool success) => StartIfIdle(this);

    private void AnnounceOnce(bool success)
    {
        // Removed first, so a later completion does not announce again.
        Callbacks.OnInitialized -= AnnounceOnce;
        LMUserConsent.TriggerCompleteCallback();
    }
}
