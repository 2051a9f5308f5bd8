namespace Lumora;

/// <summary>The publisher's own GDPR module, which also serves every start without a connection.</summary>
public sealed class LMCustomGDPR : LMCustomGDPRAbstract<LMCustomGDPR>
{
    protected override string EventName => "RZ CUSTOM GDPR";

    protected override string RemoteConfigKey => "LMCustomGDPR";

    protected override int RemoteConfig => 0;
}
