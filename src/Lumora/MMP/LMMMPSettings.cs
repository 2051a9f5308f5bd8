namespace Lumora;

/// <summary>The settings of the attribution manager.</summary>
public sealed class LMMMPSettings : LMModuleSettingsAbstract<LMMMPSettings>;
