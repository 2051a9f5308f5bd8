namespace Lumora;

/// <summary>The revenue thresholds that are reported to the social network: US dollars, ascending.</summary>
public sealed class LMFacebookLtvTrackerSettings : LMModuleSettingsAbstract<LMFacebookLtvTrackerSettings>
{
    public float[] LtvThresholds =
    [
        0.01f, 0.03f, 0.05f, 0.07f, 0.09f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f,
        1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 10, 20, 50,
    ];
}
