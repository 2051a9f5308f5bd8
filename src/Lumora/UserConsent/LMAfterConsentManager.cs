namespace Lumora;

/// <summary>A manager under the core that may start only when the consent flow is over.</summary>
public abstract class LMAfterConsentManager<TModule, TCallbacks, TSettings> : LMModuleAbstract<TModule, TCallbacks, TSettings>
    where TModule : LMAfterConsentManager<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : LMModuleCallbacks, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected sealed override LMModule Parent => LMCore.Instance;

    protected override void InitializeCallbacks() => LMUserConsent.OnComplete += Initialize;

    protected override void ClearInitialization() => LMUserConsent.OnComplete -= Initialize;
}
