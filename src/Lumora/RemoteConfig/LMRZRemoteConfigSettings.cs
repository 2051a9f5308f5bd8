namespace Lumora;

/// <summary>The settings of the module that fetches remote values.</summary>
public sealed class LMRZRemoteConfigSettings : LMModuleSettingsAbstract<LMRZRemoteConfigSettings>;
