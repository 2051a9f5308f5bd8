namespace Lumora;

/// <summary>Serves simulated ads on the host's <see cref="IAdScreen"/>. Without a screen, an ad ends at once, watched in full.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>Seconds that a full-screen ad lasts.</summary>
    public const float AdSeconds = 3;

    private static readonly MediatedNetwork house = new("Simulated", nameof(LocalAdNetwork), "1.0", "1.0");

    private readonly HashSet<string> loaded = [];
    private bool isScreenTaken;

    public event Action<AdNotice>? Noticed;

    public string Name => "Local";

    public string Version => "1.0";

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<MediatedNetwork> MediatedNetworks => [house];

    /// <summary>Null until the game has said.</summary>
    public bool? HasUserConsent { get; private set; }

    public string? UserId { get; private set; }

    public Dictionary<(string UnitId, string Key), object> ExtraParameters { get; } = [];

    /// <summary>Asked at each load whether there is an ad for the unit.</summary>
    public Func<string, bool> HasFill { get; set; } = _ => true;

    /// <summary>Asked at each show of a loaded full-screen unit whether its ad appears.</summary>
    public Func<string, bool> Displays { get; set; } = _ => true;

    /// <summary>Real seconds that the start and each load take, beyond one frame.</summary>
    public float Delay { get; set; }

    /// <summary>US dollars for each impression.</summary>
    public double Revenue { get; set; }

    private static IAdScreen? Screen => App.Host.Service<IAdScreen>().IfAlive();

    public void Initialize(string sdkKey, Action started) => After(Delay, () =>
    {
        IsInitialized = true;
        started();
    });

    public void SetConsent(bool hasUserConsent, bool isAgeRestricted, bool doNotSell) => HasUserConsent = hasUserConsent;

    public void SetUserId(string? userId) => UserId = userId;

    public void CreateView(LMAdType format, string unitId, Color background = default) => Load(format, unitId);

    public void SetAutoRefresh(string unitId, bool refreshes) { }

    public void SetLocalExtraParameter(LMAdType format, string unitId, string key, object value) => ExtraParameters[(unitId, key)] = value;

    public bool IsReady(string unitId) => loaded.Contains(unitId);

    public void Load(LMAdType format, string unitId)
    {
        var error = HasFill(unitId) ? null : new AdError("NoFill", "There is no ad for this unit.");
        var response = new NetworkResponse(house, error is null ? "Loaded" : "Failed", IsBidding: false, 0, [], error);
        var waterfall = new Waterfall("Default", "", (long)(Delay * 1000), [response]);
        var ad = Describe(format, unitId, "") with { LatencyMillis = waterfall.LatencyMillis, Waterfall = waterfall };
        After(Delay, () =>
        {
            if (error is null)
                loaded.Add(unitId);
            Noticed?.Invoke(error is null
                ? new(AdNoticeKind.Loaded, format, ad)
                : new(AdNoticeKind.LoadFailed, format, ad, error with { Waterfall = waterfall }));
        });
    }

    public void Show(LMAdType format, string unitId, string placement = "")
    {
        var ad = Describe(format, unitId, placement);
        if (format is LMAdType.Banner or LMAdType.MREC)
            ShowView(format, ad);
        else if (!isScreenTaken && loaded.Remove(unitId) && Displays(unitId))
            ShowFullScreen(format, ad);
        else
            Report(AdNoticeKind.DisplayFailed, format, ad, new AdError("DisplayFailed", "The ad could not be shown."));
    }

    public void Hide(LMAdType format, string unitId)
    {
        if (format == LMAdType.Banner)
            Screen?.ShowBanner(false);
    }

    public void ShowDebugger() => Journal.Info($"{Name} {Version}: loaded units are [{string.Join(", ", loaded)}]");

    private static void After(float seconds, Action action)
    {
        var due = Time.PreciseUnscaledElapsed + seconds;
        MainThread.Post(RunWhenDue);

        void RunWhenDue()
        {
            if (Time.PreciseUnscaledElapsed >= due)
                action();
            else
                MainThread.Post(RunWhenDue);
        }
    }

    private NetworkAd Describe(LMAdType format, string unitId, string placement) =>
        new(unitId, format.ToString(), house.Name, Placement: placement, Revenue: Revenue, RevenuePrecision: "exact");

    private void ShowView(LMAdType format, NetworkAd ad)
    {
        if (!IsReady(ad.UnitId))
            return;

        if (format == LMAdType.Banner)
            Screen?.ShowBanner(true);
        Report(AdNoticeKind.RevenuePaid, format, ad);
    }

    private void ShowFullScreen(LMAdType format, NetworkAd ad)
    {
        isScreenTaken = true;
        Report(AdNoticeKind.Displayed, format, ad);
        Report(AdNoticeKind.RevenuePaid, format, ad);

        if (Screen is not { } screen)
            MainThread.Post(() => Close(watched: true));
        else if (format == LMAdType.Rewarded)
            screen.ShowRewarded(Close, ad.Placement, AdSeconds);
        else
            screen.ShowInterstitial(() => Close(watched: true), ad.Placement, AdSeconds);

        void Close(bool watched)
        {
            isScreenTaken = false;
            if (watched && format == LMAdType.Rewarded)
                Report(AdNoticeKind.RewardReceived, format, ad);
            Report(AdNoticeKind.Hidden, format, ad);
        }
    }

    // Posted one by one, so that a listener that throws cannot cost the others their notices.
    private void Report(AdNoticeKind kind, LMAdType format, NetworkAd ad, AdError? error = null) =>
        MainThread.Post(() => Noticed?.Invoke(new(kind, format, ad, error)));
}
