namespace Lumora;

/// <summary>The A/B test that the player belongs to.</summary>
public sealed record LMABTest(
    string Id, string Name, string StartTs, string EndTs, string MaturationTime, string Cohort, string AppId,
    string Type, string Platform, string Build, string Status, string Quality, string LastUpdateUserId, string UpdateTime);
