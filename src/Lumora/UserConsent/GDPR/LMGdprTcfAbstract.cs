namespace Lumora;

/// <summary>A GDPR module whose form also yields a TCF consent string.</summary>
public abstract class LMGdprTcfAbstract<TModule, TSettings> : LMGdprAbstract<TModule, TSettings>
    where TModule : LMGdprTcfAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected abstract string GetTcfString();

    protected override void UpdateAdditionalConsent()
    {
        Manager.SetTCFString(GetTcfString());
        Log("[TCF String] " + Manager.TcfV2String);
    }
}
