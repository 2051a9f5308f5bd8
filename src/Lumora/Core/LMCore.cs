/*
 * Starts the module tree from its root and holds the state that belongs to the whole game. On
 * waking it loads the removed ad formats and counts the session; on beginning it initializes,
 * which updates the connection dates and sends the hardware data. Removed formats live in two
 * places: stored keys last over runs, while the noAds set holds those of this run as well.
 * Handlers on the core's and the remote configuration's OnInitialized report the outcome of the
 * modules and apply the remote no-ads switch.
 */
namespace Lumora;

/// <summary>The root of the module tree: counts starts, keeps the removed ad formats, places the tools and reports on the tree.</summary>
[WakeOrder(-43)]
public sealed class LMCore : LMModuleAbstract<LMCore, LMCoreCallbacks, LMMainSettings>
{
    public const string RC_LOG_LEVEL = "LMLogLevel";
    public const string RC_NO_ADS = "LMNoAds";

    private const string PP_NO_ADS = "no_ads";
    private const string PP_DATE_FIRST_CO = "dateFirstCo";
    private const string PP_DATE_LAST_CO = "dateLastCo";
    private const string PP_CURRENT_SESSION_NUMBER = "CurrentSessionNumber";

    private static readonly LMAdType[] allFormats = Enum.GetValues<LMAdType>();
    /// <summary>
    /// The key is the prefix followed by the member's name, such as "no_adsBanner".
    /// </summary>
    private static readonly Dictionary<LMAdType, string> noAdsKeys = allFormats.ToDictionary(type => type, type => PP_NO_ADS + type);

    public Template<LMDebugConsoleBuilder>? DebugConsoleBuilder;
    public Template<LMNoInternetPopup>? NoInternetPopup;
    public Template<LMUpdatePopup>? UpdateVersionPopup;

    /// <summary>
    /// Only ever grows during a run: it takes in the stored formats and those removed for the
    /// session.
    /// </summary>
    private readonly HashSet<LMAdType> noAds = [];
    private LMNoInternetPopup? reachability;
    private int currentSessionNumber;

    public bool IsFirstConnection { get; private set; }

    public int DaysSinceFirstConnection { get; private set; }

    public int DaysSinceLastConnection { get; private set; }

    /// <summary>True until a reachability check says otherwise.</summary>
    public bool HasInternetConnection => reachability?.HasInternetConnection ?? true;

    protected override LMModule? Parent => null;

    protected override string EventName => "SDK";

    protected override string RemoteConfigKey => "LMCore";

    public int GetCurrentSessionNumber() => currentSessionNumber;

    /// <summary>The module, then each of its children's own lists.</summary>
    public static List<LMModule> GetAllModulesRecursively(LMModule module) =>
        [module, .. module.SubModules.SelectMany(GetAllModulesRecursively)];

    public void RemoveAllAds() => RemoveAds(allFormats);

    public void RemoveAds(params LMAdType[] types)
    {
        // An empty list stands for all formats. Each one is both stored and added to the set, so
        // it counts now and after a restart.
        foreach (var type in types.Length > 0 ? types : allFormats)
        {
            Preferences.SetInt(noAdsKeys[type], 1);
            noAds.Add(type);
            Log("Ad removed : " + type);
        }

        Callbacks.RaiseAdsRemoved();
    }

    public void RemoveAdsForSession(params LMAdType[] types)
    {
        if (types.Length == 0)
            Log("All ads removed for this session !");
        foreach (var type in types)
            Log("Ad removed for this session: " + type);

        // Nothing is stored here, so these formats return at the next start unless they have a
        // stored key too.
        noAds.UnionWith(types.Length > 0 ? types : allFormats);
        Callbacks.RaiseAdsRemoved();
    }

    /// <summary>
    /// Deletes the stored keys but leaves noAds as it is, so IsNoAd keeps answering true for the
    /// removed formats until the game restarts.
    /// </summary>
    public void RestoreAds()
    {
        foreach (var key in noAdsKeys.Values)
            Preferences.Delete(key);
    }

    public bool IsNoAd(LMAdType type)
    {
        // Picks up keys stored since waking. Reloading only adds, so formats removed for the
        // session stay removed.
        ReloadRemovedFormats();
        return noAds.Contains(type);
    }

    protected override void InitializeCallbacks()
    {
        // Reading Instance is enough to make sure that the playtime measurement exists; the value
        // itself is not needed.
        _ = LMPlaytimeMeasurement.Instance;
        InitWithoutTimer();
        PlaceTools();
        Callbacks.OnInitialized += SendAnalytics;
        LMRemoteConfig.Callbacks.OnInitialized += OnRemoteConfigInitialized;
    }

    protected override void ClearInitialization()
    {
        Callbacks.OnInitialized -= SendAnalytics;
        LMRemoteConfig.Callbacks.OnInitialized -= OnRemoteConfigInitialized;
    }

    protected override void OnAwake()
    {
        LMRemoteConfig.AddDefaultValue(RC_LOG_LEVEL, 0);
        LMRemoteConfig.AddDefaultValue(RC_NO_ADS, 0);
        ReloadRemovedFormats();
        // Counted once per waking and kept in the field, so reading the session number does not
        // raise it.
        currentSessionNumber = StoredNumbers.Increment(PP_CURRENT_SESSION_NUMBER);
    }

    protected override void OnBegin() => Initialize();

    protected override void InitializeModule()
    {
        UpdateConnectionDates(Time.Now);
        Log("Day since first connection : " + DaysSinceFirstConnection);
        Log("Day since last connection : " + DaysSinceLastConnection);
        Log("Session #: " + currentSessionNumber);
        SendHardwareInfo(Vendors.Device.Info);
        InitializationComplete(true);
    }

    private void PlaceTools()
    {
        if (DebugConsoleBuilder is null)
            LogWarning("No DebugConsoleBuilder found.");
        DebugConsoleBuilder?.Copy(Transform);
        // Without this template, reachability stays null and HasInternetConnection stays true.
        reachability = NoInternetPopup?.Copy(Transform);
        UpdateVersionPopup?.Copy(Transform);
    }

    private void ReloadRemovedFormats()
    {
        foreach (var (type, key) in noAdsKeys)
        {
            if (Preferences.Has(key))
                noAds.Add(type);
        }
    }

    /// <summary>
    /// On the first connection both day counts keep their initial 0. Later runs work them out from
    /// the stored dates.
    /// </summary>
    private void UpdateConnectionDates(DateTime now)
    {
        var stamp = DateUtils.ToInvariant(now);
        IsFirstConnection = !Preferences.Has(PP_DATE_FIRST_CO);
        if (IsFirstConnection)
        {
            Preferences.SetString(PP_DATE_FIRST_CO, stamp);
            Log("Save Date First Connection : " + stamp);
        }
        else
        {
            DaysSinceFirstConnection = DaysSince(PP_DATE_FIRST_CO);
            DaysSinceLastConnection = DaysSince(PP_DATE_LAST_CO);
        }

        // Written only after DaysSince has read the previous date; written earlier, it would make
        // DaysSinceLastConnection 0 on every run.
        Preferences.SetString(PP_DATE_LAST_CO, stamp);

        // Days drops the part of a day: 47 hours give 1. A missing date falls back to the present
        // stamp, which gives 0.
        int DaysSince(string key) => (now - DateUtils.ConvertInvariant(Preferences.GetString(key, stamp))).Days;
    }

    /// <summary>
    /// Acts whether or not the remote configuration succeeded; the key has had a default of 0 since
    /// OnAwake. The removal holds for this session only, so switching the remote value off brings
    /// the ads back at a later start.
    /// </summary>
    private void OnRemoteConfigInitialized(bool success)
    {
        if (LMRemoteConfig.GetBooleanValue(RC_NO_ADS))
            RemoveAdsForSession();
    }

    private static void SendHardwareInfo(DeviceInfo device) => LMAnalytics.NewDesignEvent("HardwareInfo", new EventFields
    {
        ["Type"] = device.DeviceType,
        ["Model"] = device.DeviceModel,
        ["Name"] = device.DeviceName,
        ["SystemMemory"] = device.SystemMemorySize,
        ["GraphicsMemory"] = device.GraphicsMemorySize,
        ["ProcessorCount"] = device.ProcessorCount,
        ["ProcessorFrequency"] = device.ProcessorFrequency,
    });

    private void SendAnalytics(bool success)
    {
        var outcomes = new EventFields();
        // Lists the core first, then each branch in depth. TryAdd keeps the first outcome when two
        // modules share an id and version, where Add would throw.
        foreach (var module in GetAllModulesRecursively(this))
            outcomes.TryAdd($"{module.ModuleInfo.Id}-{module.ModuleInfo.Version}", module.IsInitialized);
        LMAnalytics.NewDesignEvent("SDKLoadComplete", outcomes);
    }
}
