namespace Lumora;

/// <summary>The settings of the notification manager.</summary>
public sealed class LMNotificationSettings : LMModuleSettingsAbstract<LMNotificationSettings>;
