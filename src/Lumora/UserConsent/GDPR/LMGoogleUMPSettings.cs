namespace Lumora;

/// <summary>The settings of the consent form module.</summary>
public sealed class LMGoogleUMPSettings : LMModuleSettingsAbstract<LMGoogleUMPSettings>
{
    public bool TestMode;
    public string TestDeviceID = "";
}
