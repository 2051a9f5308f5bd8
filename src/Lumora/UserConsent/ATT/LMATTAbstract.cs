/*
 * Links a tracking module to LMATTManager, starting it without a timer and relaying the manager's
 * Show event. By default Request answers true at once; a subclass can override it and must then
 * report through ATTAnswered. That method completes the initialization.
 */
namespace Lumora;

/// <summary>A module that obtains the tracking authorisation. The target platform needs none.</summary>
public abstract class LMATTAbstract<TModule, TSettings> : LMModuleAbstract<TModule, LMATTCallbacks, TSettings>
    where TModule : LMATTAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected sealed override LMModule Parent => LMATTManager.Instance;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        InitWithoutTimer();
        LMATTManager.Instance.Callbacks.Show += Show;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        LMATTManager.Instance.Callbacks.Show -= Show;
    }

    protected override void InitializeModule() => Request();

    protected virtual void Request()
    {
        Log("Current platform : Android - No need for ATT");
        ATTAnswered(true);
    }

    protected virtual void ShowATT() { }

    protected void ATTAnswered(bool authorised)
    {
        // Stored before completion is announced, so that handlers of that event already read the
        // new answer.
        LMATTManager.Instance.isATTCompliant = authorised;
        InitializationComplete(authorised);
    }

    /// <summary>
    /// The module's own window hook runs first, then its subscribers are told.
    /// </summary>
    private void Show()
    {
        ShowATT();
        Callbacks.RaiseShow();
    }
}
