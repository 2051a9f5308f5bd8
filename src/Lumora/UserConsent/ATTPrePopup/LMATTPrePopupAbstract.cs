namespace Lumora;

/// <summary>A module that shows a popup ahead of the tracking prompt. The target platform needs none.</summary>
public abstract class LMATTPrePopupAbstract<TModule, TSettings> : LMModuleAbstract<TModule, LMModuleCallbacks, TSettings>
    where TModule : LMATTPrePopupAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected sealed override LMModule Parent => LMATTPrePopupManager.Instance;

    protected override void OnAwake() => InitWithoutTimer();

    protected override void InitializeModule()
    {
        Log("Current platform : Android - No need for ATT PrePopup");
        InitializationComplete(true);
    }
}
