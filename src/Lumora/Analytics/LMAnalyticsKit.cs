/*
 * Adapts the module's events to the analytics kit library. Init picks the keys for the current
 * platform, has StartLibrary configure and start the library, and then reports whether both keys
 * were present. The event overrides clean their texts with ValidString before they hand them to
 * the library. Ad events with an action or type outside the library's range are sent as design
 * events instead.
 */
namespace Lumora;

/// <summary>Sends events to the analytics kit.</summary>
public sealed class LMAnalyticsKit : LMAnalyticsAbstract<LMAnalyticsKit, LMAnalyticsKitSettings>
{
    private const string HealthEventsKey = "lm_health_events";

    private bool isInit;

    protected override string EventName => "AnalyticsKit";

    protected override string RemoteConfigKey => "LMAnalyticsKit";

    private static IAnalyticsKit Library => Vendors.AnalyticsKit;

    /// <summary>
    /// Registered on waking, so that the key has a value by the time StartLibrary reads it.
    /// </summary>
    protected override void OnAwake() => LMRemoteConfig.AddDefaultValue(HealthEventsKey, 1);

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        Library.RemovePlatform(Vendors.Device.Platform);
    }

    protected override void Init()
    {
        if (isInit)
        {
            LogWarning("The analytics library is already initialized.");
            return;
        }

        // Set before the check below, so an Init that throws still counts as done and a second
        // call only logs the warning.
        isInit = true;
        if (!Library.IsInstalled)
            throw new InvalidOperationException("The analytics library is not installed.");

        var gameKey = CurrentPlatform.Pick(Settings.gameKeyAndroid, Settings.gameKeyAndroid, Settings.gameKeyIos);
        var secretKey = CurrentPlatform.Pick(Settings.secretKeyAndroid, Settings.secretKeyAndroid, Settings.secretKeyIos);
        StartLibrary(gameKey, secretKey);

        // The library has been started even when a key is empty; the module then completes as
        // failed.
        var hasKeys = gameKey.Length > 0 && secretKey.Length > 0;
        InitializationComplete(hasKeys);
        if (!hasKeys)
            LogError("A key is missing in LMAnalyticsKitSettings.");
    }

    /// <summary>
    /// A status other than Complete or Fail is sent as Start. NO_SCORE becomes null, which keeps
    /// "no score" apart from a real score of 0.
    /// </summary>
    protected override void ProgressionEvent(LevelStatus status, string[] levels, int score) => Library.SendProgression(
        status is LevelStatus.Complete or LevelStatus.Fail ? status : LevelStatus.Start,
        Array.ConvertAll(levels, ValidString),
        score == LMAnalytics.NO_SCORE ? null : score);

    protected override void DesignEventSimple(string eventId, float value) => Library.SendDesign(ValidString(eventId), value);

    protected override void DesignEventDictio(string eventId, EventFields customFields) =>
        Library.SendDesign(ValidString(eventId), customFields.Cleaned(ValidString));

    protected override void AdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement)
    {
        // The comparisons use the numeric order of the enums, so reordering their members or
        // inserting one changes which ads take the fallback.
        var isKnownToLibrary = adAction is >= AdAction.Clicked and <= AdAction.Show && adType is >= AdType.Banner and <= AdType.Video;
        if (isKnownToLibrary)
            Library.SendAd(adAction, adType, ValidString(adSdkName), ValidString(adPlacement));
        else
            DesignEventDictio(LMAnalytics.CreateEventId($"Ad{adAction}", $"{adType}", adPlacement), new() { ["sdkNetwork"] = adSdkName });
    }

    /// <summary>
    /// "World 1" becomes "World_1", and null or an empty text becomes "ND", so the library does not
    /// receive an empty name.
    /// </summary>
    private static string ValidString(string? text) => string.IsNullOrEmpty(text) ? "ND" : text.Replace(' ', '_');

    /// <summary>
    /// Sets everything before Initialize, the last call. Consent is read once here, so a later
    /// change is not passed on by this method.
    /// </summary>
    private void StartLibrary(string gameKey, string secretKey)
    {
        Library.AddOrUpdatePlatform(Vendors.Device.Platform, gameKey, secretKey, App.Version);
        if (LMRemoteConfig.GetBooleanValue(HealthEventsKey))
            Library.EnableHealthReports();
        Library.TrackAdRevenueOf(Vendors.AdNetwork);
        Library.SubmissionEnabled = LMUserConsent.GdprStatus.AnalyticsAccepted;
        Library.CustomDimension = DeviceQuality(Vendors.Device.Info);
        Library.Initialize();
    }

    private string DeviceQuality(DeviceInfo device)
    {
        Log($"[DeviceInfo] SystemMemorySize = {device.SystemMemorySize} | ProcessorCount = {device.ProcessorCount}");
        // Both limits are exclusive: a memory size of 8000 with 4 processors is still "LowEnd".
        return device is { SystemMemorySize: > 4000, ProcessorCount: > 4 } ? "HighEnd" : "LowEnd";
    }
}
