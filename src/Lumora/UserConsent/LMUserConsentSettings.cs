namespace Lumora;

/// <summary>The settings of the consent manager.</summary>
public sealed class LMUserConsentSettings : LMModuleSettingsAbstract<LMUserConsentSettings>;
