namespace Lumora;

/// <summary>The defaults of the remote values that no code registers: the game's own.</summary>
public sealed class LMRemoteConfigSettings : LMModuleSettingsAbstract<LMRemoteConfigSettings>
{
    public List<LMRemoteConfigValue> CustomDefaultValues = [];
}
