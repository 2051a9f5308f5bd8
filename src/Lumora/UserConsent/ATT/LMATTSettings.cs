namespace Lumora;

/// <summary>The settings of the tracking step.</summary>
public sealed class LMATTSettings : LMModuleSettingsAbstract<LMATTSettings>;
