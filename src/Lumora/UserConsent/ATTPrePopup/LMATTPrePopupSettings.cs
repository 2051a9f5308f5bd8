namespace Lumora;

/// <summary>The settings of the step ahead of the tracking prompt.</summary>
public sealed class LMATTPrePopupSettings : LMModuleSettingsAbstract<LMATTPrePopupSettings>;
