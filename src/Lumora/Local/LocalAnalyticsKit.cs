namespace Lumora;

/// <summary>Records game analytics in "analytics.jsonl", while submission is enabled.</summary>
public sealed class LocalAnalyticsKit : IAnalyticsKit
{
    private readonly LocalRecord record = new("analytics");
    private readonly Dictionary<Platform, string> builds = [];
    private bool reportsHealth;

    public bool IsInstalled => true;

    public bool SubmissionEnabled { get; set; }

    public string CustomDimension { get; set; } = "";

    public void SetPlatform(Platform platform, string gameKey, string secretKey, string build) => builds[platform] = build;

    public void RemovePlatform(Platform platform) => builds.Remove(platform);

    public void EnableHealthReports() => reportsHealth = true;

    public void TrackAdRevenueOf(IAdNetwork network) => network.Noticed += notice =>
    {
        if (notice.Kind == AdNoticeKind.RevenuePaid)
            Submit("impression", new { notice.Format, notice.Ad.Placement, notice.Ad.Revenue });
    };

    public void Initialize() => Submit("start", new { builds, reportsHealth, CustomDimension });

    public void SendProgression(LevelStatus status, IReadOnlyList<string> levels, int? score) =>
        Submit("progression", new { status, levels, score });

    public void SendDesign(string eventId, float value) => Submit("design", new { eventId, value });

    public void SendDesign(string eventId, EventFields fields) => Submit("design", new { eventId, fields });

    public void SendAd(AdAction action, AdType type, string sdkName, string placement) =>
        Submit("ad", new { action, type, sdkName, placement });

    private void Submit(string kind, object data)
    {
        if (SubmissionEnabled)
            record.Append(kind, data);
    }
}
