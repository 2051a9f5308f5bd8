namespace Lumora;

/// <summary>The settings of the device's tracking module.</summary>
public sealed class LMDeviceATTSettings : LMModuleSettingsAbstract<LMDeviceATTSettings>;
