namespace Lumora;

/// <summary>The settings of the review manager.</summary>
public sealed class LMInAppReviewSettings : LMModuleSettingsAbstract<LMInAppReviewSettings>;
