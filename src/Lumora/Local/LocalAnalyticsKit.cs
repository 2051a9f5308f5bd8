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

    public void AddOrUpdatePlatform(Platform platform, string gameKey, string secretKey, string build) => builds[platform] = build;

    public void RemovePlatform(Platform platform) => builds.Remove(platform);

    public void EnableHealthReports() => reportsHealth = true;

    public void TrackAdRevenueOf(IAdNetwork network) => network.Noticed += notice =>
    {
        if (notice.Kind == AdNoticeKind.RevenuePaid)
            Submit("impression", new Impression(notice.Format, notice.Ad.Placement, notice.Ad.Revenue));
    };

    public void Initialize() => Submit("start", new Start(builds, reportsHealth, CustomDimension));

    public void SendProgression(LevelStatus status, IReadOnlyList<string> levels, int? score) =>
        Submit("progression", new Progression(status, levels, score));

    public void SendDesign(string eventId, float value) => Submit("design", new DesignValue(eventId, value));

    public void SendDesign(string eventId, EventFields fields) => Submit("design", new DesignFields(eventId, fields));

    public void SendAd(AdAction action, AdType type, string sdkName, string placement) =>
        Submit("ad", new AdEvent(action, type, sdkName, placement));

    /// <summary>
    /// Writes to nowhere a line of each kind that the start and a level send, so that the first of them in a run costs no more
    /// than the rest. A level's first banner is among them: its impression is recorded here, as an event and as attribution
    /// revenue. Safe on any thread: it shares nothing with the game.
    /// </summary>
    public static void Rehearse()
    {
        object[] samples =
        [
            new Start(new() { [Platform.Android] = "" }, ReportsHealth: false, CustomDimension: ""),
            new LocalAttribution.Started(IsSandbox: false, new EventFields { ["key"] = "value" }), new LocalAttribution.Consent(false),
            new LocalAttribution.Event(""), new LocalAttribution.Sharing(Enabled: false, "", new EventFields { ["key"] = "value" }),
            new Progression(LevelStatus.Start, ["Level"], 1), new DesignValue("Event", 1),
            new DesignFields("Event", new EventFields { ["field"] = "value" }), new AdEvent(AdAction.Show, AdType.Interstitial, "", ""),
            new Impression(LMAdType.Banner, "", 0.5), new EventFields { ["text"] = "value", ["value"] = 0.5 },
            new AdRevenue("", 0.5, "", "", "", ""),
        ];
        foreach (var sample in samples)
            LocalRecord.Line(default, nameof(Rehearse), sample);
    }

    private void Submit(string kind, object data)
    {
        if (SubmissionEnabled)
            record.Append(kind, data);
    }

    internal sealed record Start(Dictionary<Platform, string> Builds, bool ReportsHealth, string CustomDimension);

    internal sealed record Progression(LevelStatus Status, IReadOnlyList<string> Levels, int? Score);

    internal sealed record DesignValue(string EventId, float Value);

    internal sealed record DesignFields(string EventId, EventFields Fields);

    internal sealed record Impression(LMAdType Format, string Placement, double Revenue);

    internal sealed record AdEvent(AdAction Action, AdType Type, string SdkName, string Placement);
}
