namespace Lumora;

/// <summary>The settings of the GDPR step.</summary>
public sealed class LMGDPRSettings : LMModuleSettingsAbstract<LMGDPRSettings>;
