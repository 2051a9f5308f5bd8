namespace Lumora;

/// <summary>One step of the consent flow: the consent manager starts it, and it takes as long as the player needs.</summary>
public abstract class LMConsentStep<TModule, TCallbacks, TSettings> : LMModuleAbstract<TModule, TCallbacks, TSettings>
    where TModule : LMConsentStep<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : LMModuleCallbacks, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected sealed override LMModule Parent => LMUserConsentManager.Instance;

    protected override void InitializeCallbacks() => InitWithoutTimer();
}
