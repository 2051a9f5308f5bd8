namespace Lumora;

/// <summary>The consent step that prepares the player for the tracking prompt.</summary>
public sealed class LMATTPrePopupManager : LMConsentStep<LMATTPrePopupManager, LMModuleCallbacks, LMATTPrePopupSettings>
{
    protected override string EventName => "ATTPrePopup";

    protected override string RemoteConfigKey => "LMATTPrePopup";
}
