namespace Lumora;

/// <summary>The settings of the store's review module.</summary>
public sealed class LMGoogleInAppReviewSettings : LMModuleSettingsAbstract<LMGoogleInAppReviewSettings>;
