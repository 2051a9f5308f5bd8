/*
 * Runs one way of asking for consent under the GDPR manager. InitializeModule compares the remote
 * type with the module's own number: on a match, and if asking is allowed, InitSdk starts and its
 * path ends in Conclude, which writes the answer to the shared status, stores it, announces it and
 * completes the module. Otherwise the module drops its Show handler and completes as succeeded
 * without asking.
 */
namespace Lumora;

/// <summary>A way of asking for consent. Only the module that the remote value "GdprType" names runs.</summary>
public abstract class LMGdprAbstract<TModule, TSettings> : LMModuleAbstract<TModule, LMGdprCallbacks, TSettings>
    where TModule : LMGdprAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    private const int OfflineType = 0;

    protected static LMGDPRManager Manager => LMGDPRManager.Instance;

    protected sealed override LMModule Parent => Manager;

    /// <summary>The "GdprType" that selects this module.</summary>
    protected abstract int RemoteConfig { get; }

    /// <summary>
    /// Asking is ruled out only when GDPR comes after ATT, ATT is not compliant and the remote
    /// values do not demand GDPR after a refusal.
    /// </summary>
    private static bool MayAsk =>
        LMUserConsentManager.Instance is { IsGdprBeforeATT: true } or { MustShowGdprIfAttRefused: true } || LMUserConsent.IsAttCompliant;

    public void UpdateConsent(LMGDPRStatus status)
    {
        // The additional consent comes first, so that handlers of the callbacks below already find
        // it on the manager.
        UpdateAdditionalConsent();
        Manager.GdprStatus.SetGDPRValues(status);
        Manager.StoreAnswer();
        Callbacks.RaiseConsentUpdated(status);
        Manager.Callbacks.RaiseConsentUpdated(status);
    }

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        InitWithoutTimer();
        Manager.Callbacks.Show += Show;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        Manager.Callbacks.Show -= Show;
    }

    protected override void InitializeModule()
    {
        // Offline the type is 0, so a module whose number is 2 stands down.
        var type = LumoraSDK.IsConnectedToInternet ? LMRemoteConfig.GetIntValue(LMGDPRManager.TypeKey) : OfflineType;
        if (type == RemoteConfig && MayAsk)
        {
            InitSdk();
            return;
        }

        if (type == RemoteConfig)
            Log("ATT refused : GDPR refused automatically");
        else
            LogWarning($"GDPPR config is set to {type} = No {ModuleInfo.Name}");
        ClearInitialization();
        InitializationComplete(true);
    }

    /// <summary>Obtains the player's answer, and ends in <see cref="Conclude"/>.</summary>
    protected abstract void InitSdk();

    protected abstract void RequestShow();

    protected virtual void UpdateAdditionalConsent() { }

    protected void Show()
    {
        // If RequestShow throws, the module does not announce a form.
        RequestShow();
        Callbacks.RaiseShow();
    }

    protected void Conclude(LMGDPRStatus status, bool success = true)
    {
        UpdateConsent(status);
        InitializationComplete(success);
    }

    /// <summary>Decides about targeted ads for a player who was not asked; an analytics opt-out of theirs stands.</summary>
    protected void ConcludeUnasked(bool accepted, bool success = true)
    {
        Manager.GdprStatus.SetGDPRValues(accepted);
        Conclude(Manager.GdprStatus, success);
    }
}
