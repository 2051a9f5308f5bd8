namespace Lumora;

/// <summary>The parent of the attribution modules.</summary>
public sealed class LMMMPManager : LMAfterConsentManager<LMMMPManager, LMMMPCallbacks, LMMMPSettings>
{
    protected override string EventName => "MMP";

    protected override string RemoteConfigKey => "LMMMP";
}
