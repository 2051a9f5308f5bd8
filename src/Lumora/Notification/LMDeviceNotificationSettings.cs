namespace Lumora;

/// <summary>The settings of the device's notification module.</summary>
public sealed class LMDeviceNotificationSettings : LMModuleSettingsAbstract<LMDeviceNotificationSettings>;
