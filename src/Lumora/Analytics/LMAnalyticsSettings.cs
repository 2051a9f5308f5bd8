namespace Lumora;

/// <summary>The settings of the analytics manager.</summary>
public sealed class LMAnalyticsSettings : LMModuleSettingsAbstract<LMAnalyticsSettings>;
