namespace Lumora;

/// <summary>The settings of the event analytics module.</summary>
public sealed class LMFirebaseSettings : LMModuleSettingsAbstract<LMFirebaseSettings>;
