namespace Lumora;

/// <summary>The revenue thresholds that are reported to the attribution service.</summary>
public sealed class LMAdjustLtvTrackerSettings : LMModuleSettingsAbstract<LMAdjustLtvTrackerSettings>
{
    public LMAdjustLtvEvent[] LtvThresholds =
        [new(0, ""), new(0.1f, ""), new(0.2f, ""), new(0.3f, ""), new(0.4f, ""), new(0.5f, ""), new(1, ""), new(2, "")];
}
