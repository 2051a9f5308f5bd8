namespace Lumora;

/// <summary>The consent step that asks for the device's tracking authorisation.</summary>
public sealed class LMATTManager : LMConsentStep<LMATTManager, LMATTCallbacks, LMATTSettings>
{
    public bool isATTCompliant { get; internal set; } = true;

    protected override string EventName => "ATT";

    protected override string RemoteConfigKey => "LMATT";

    public void ShowATT() => Guard("An exception was raised while Displaying ATT:", Callbacks.RaiseShow);
}
