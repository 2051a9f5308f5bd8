namespace Lumora;

/// <summary>The settings of the mediation manager.</summary>
public sealed class LMMediationSettings : LMModuleSettingsAbstract<LMMediationSettings>;
