/*
 * Holds the one consent status that the GDPR modules change in place, and mirrors it in the
 * preferences. OnAwake loads the stored answer into the status. A module later writes its result
 * through StoreAnswer, and GDPRInitialized stores it again and reports it when the step completes.
 * ShowGDPR only raises Show on the callbacks, which the module chosen by the remote type handles.
 */
namespace Lumora;

/// <summary>The GDPR step: owns the shared consent status and keeps the player's answer between runs.</summary>
public sealed class LMGDPRManager : LMConsentStep<LMGDPRManager, LMGdprCallbacks, LMGDPRSettings>
{
    public const string TypeKey = "GdprType";
    public const string DisplayKey = "GdprDisplay";

    // Misspelt on purpose: saves hold the answer under this key.
    private const string AnsweredKey = "isGdrpAnswered";
    private const string ConsentKey = "hasGdprConsent";
    private const string AnalyticsKey = "hasAnalyticsConsent";

    public LMGDPRStatus GdprStatus { get; } = LMGDPRStatus.FullyAccepted;

    /// <summary>An answer was stored when the game started.</summary>
    public bool IsGDPRAlreadyAnswered { get; private set; }

    public string TcfV2String { get; private set; } = "";

    public bool IsIABCompliant => TcfV2String.Length > 0;

    public Location Location { get; internal set; } = new();

    protected override string EventName => "GDPR";

    protected override string RemoteConfigKey => "LMGDPR";

    public void ShowGDPR() => Guard("An exception was raised while Displaying GDPR:", Callbacks.RaiseShow);

    public void SetTCFString(string text) => TcfV2String = text;

    /// <summary>
    /// Clears the stored answer and consent only; the analytics choice and the status in memory
    /// stay as they are.
    /// </summary>
    public void ResetStoredAnswer()
    {
        Preferences.SetInt(AnsweredKey, 0);
        Preferences.SetInt(ConsentKey, 0);
    }

    internal void StoreAnswer()
    {
        Preferences.SetInt(AnsweredKey, 1);
        // Two flags become one: targeted ads accepted with the age flag off is stored as 0, so the
        // next run loads both as refused.
        Preferences.SetInt(ConsentKey, GdprStatus.IsFullyAccepted ? 1 : 0);
        StoreAnalyticsChoice();
    }

    internal void StoreAnalyticsChoice()
    {
        Preferences.SetInt(AnalyticsKey, GdprStatus.AnalyticsAccepted ? 1 : 0);
        // Flushes the writes of StoreAnswer too, which is why that method calls this one last.
        Preferences.Flush();
    }

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        LMRemoteConfig.AddDefaultValue(TypeKey, 0);
        LMRemoteConfig.AddDefaultValue(DisplayKey, 0);
        Callbacks.OnInitialized += GDPRInitialized;
    }

    protected override void ClearInitialization() => Callbacks.OnInitialized -= GDPRInitialized;

    protected override void OnAwake()
    {
        IsGDPRAlreadyAnswered = Preferences.GetInt(AnsweredKey, 0) == 1;
        // Without a stored answer the status keeps its starting value, fully accepted.
        if (IsGDPRAlreadyAnswered)
            GdprStatus.SetGDPRValues(Preferences.GetInt(ConsentKey, 0) == 1);
        // Read apart from the answer, because SetGDPRValues(bool) leaves analytics alone; with
        // nothing stored it counts as accepted.
        GdprStatus.AnalyticsAccepted = Preferences.GetInt(AnalyticsKey, 1) == 1;
    }

    private void GDPRInitialized(bool success)
    {
        StoreAnswer();
        LMAnalytics.NewDesignEvent("GdprResult", new EventFields
        {
            ["TargetedAdvertisingAccepted"] = GdprStatus.TargetedAdvertisingAccepted,
            ["AnalyticsAccepted"] = GdprStatus.AnalyticsAccepted,
            ["IsAboveAgeLimit"] = GdprStatus.IsAboveAgeLimit,
        });
        Log(
            "Result : ",
            "   - Is Targeted Advertising Accepted ? : " + GdprStatus.TargetedAdvertisingAccepted,
            "   - Is Analytics Accepted ? : " + GdprStatus.AnalyticsAccepted,
            "   - Is Age Above Limit ? : " + GdprStatus.IsAboveAgeLimit);
    }
}
