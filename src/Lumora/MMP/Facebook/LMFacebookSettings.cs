namespace Lumora;

/// <summary>The settings of the social network's module.</summary>
public sealed class LMFacebookSettings : LMModuleSettingsAbstract<LMFacebookSettings>;
