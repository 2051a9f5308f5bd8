namespace Lumora;

/// <summary>The settings of the publisher's own GDPR module.</summary>
public sealed class LMCustomGDPRSettings : LMModuleSettingsAbstract<LMCustomGDPRSettings>;
