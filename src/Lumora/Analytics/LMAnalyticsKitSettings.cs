namespace Lumora;

/// <summary>The keys of the analytics kit.</summary>
public sealed class LMAnalyticsKitSettings : LMModuleSettingsAbstract<LMAnalyticsKitSettings>
{
    public string gameKeyIos = "";
    public string secretKeyIos = "";
    public string gameKeyAndroid = "";
    public string secretKeyAndroid = "";
}
