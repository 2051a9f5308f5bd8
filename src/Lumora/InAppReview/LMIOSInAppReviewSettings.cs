namespace Lumora;

/// <summary>The settings of the review module of iOS.</summary>
public sealed class LMIOSInAppReviewSettings : LMModuleSettingsAbstract<LMIOSInAppReviewSettings>;
