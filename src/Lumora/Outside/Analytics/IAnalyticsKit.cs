namespace Lumora;

/// <summary>The analytics library that knows games: progression, design and ad events, and health reports.</summary>
public interface IAnalyticsKit
{
    bool IsInstalled { get; }

    bool SubmissionEnabled { get; set; }

    string CustomDimension { get; set; }

    void AddOrUpdatePlatform(Platform platform, string gameKey, string secretKey, string build);

    void RemovePlatform(Platform platform);

    /// <summary>Switches on the reports of errors, crashes, starts, frame rate, memory and hardware.</summary>
    void EnableHealthReports();

    void TrackAdRevenueOf(IAdNetwork network);

    void Initialize();

    void SendProgression(LevelStatus status, IReadOnlyList<string> levels, int? score);

    void SendDesign(string eventId, float value);

    void SendDesign(string eventId, EventFields fields);

    void SendAd(AdAction action, AdType type, string sdkName, string placement);
}
