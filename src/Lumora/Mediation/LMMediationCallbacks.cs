/*
 * Carries requests from the manager down to the modules and notices from ad units back to
 * listeners. Requests are events raised by RaiseShow and RaiseHide, and RaiseShow also reports
 * whether a handler was attached. Notices live in one FormatNotices object for each ad format, and
 * the On… properties return references to its delegate fields. The manager and each module use
 * this type for their own callbacks, so a handler attached to one instance does not hear the
 * other. Clear drops the handlers of both kinds.
 */
namespace Lumora;

/// <summary>The requests that the mediation fans out, and the notices of its units. Subscribe to a notice with <c>+=</c>.</summary>
public sealed class LMMediationCallbacks : LMModuleCallbacks
{
    /// <summary>
    /// Indexed by the numeric value of LMAdType. Clear swaps the whole array, so a FormatNotices
    /// object or a reference taken earlier then points at notices that this object no longer uses.
    /// </summary>
    private FormatNotices[] formats = NewFormats();
    private Action? initializeAds;

    public delegate void ShowRequest(Action<bool>? callback, string placement);

    /// <summary>
    /// The unit id comes last, as in the three-argument overloads of LMMediationAbstract, so that
    /// those can be attached directly.
    /// </summary>
    public delegate void ShowUnitRequest(Action<bool>? callback, string placement, string unitId);

    /// <summary>The step that loads the ads. It has one handler: a new one replaces it.</summary>
    public event Action? InitializeAds
    {
        // Assigns instead of combining. If modules A and B both attach LoadAds to the manager's
        // callbacks, B's stays and A's is gone.
        add => initializeAds = value;
        // Removing a handler that has since been replaced changes nothing, so a module that is
        // cleared late does not detach its successor.
        remove => initializeAds -= value;
    }

    public event ShowRequest? ShowInterstitial;
    public event ShowUnitRequest? ShowSpecificInterstitial;
    public event ShowRequest? ShowRewarded;
    public event ShowUnitRequest? ShowSpecificRewarded;
    public event ShowRequest? ShowAppOpen;
    public event ShowUnitRequest? ShowSpecificAppOpen;
    public event ShowRequest? ShowMrec;
    public event ShowUnitRequest? ShowSpecificMrec;
    public event Action? HideMrec;
    public event Action<string>? ShowBanner;

    /// <summary>The placement, then the unit id.</summary>
    public event Action<string, string>? ShowSpecificBanner;

    public event Action? HideBanner;

    /// <summary>
    /// Returning a reference lets += write straight into the notice's field. Unlike an event, it
    /// can also be invoked or overwritten from outside, and LMMediationAbstract invokes
    /// OnCrosspromoAdImpression in this way; assigning with = would wipe out the other listeners.
    /// </summary>
    public ref Action<LMAdInfo>? OnBannerAdLoaded => ref Banner.Loaded;
    public ref Action<LMAdInfo>? OnBannerAdDisplayed => ref Banner.Loaded;
    public ref Action<LMAdInfo>? OnBannerAdClicked => ref Banner.Clicked;
    public ref Action<string, LMAdInfo>? OnBannerAdImpression => ref Banner.Impression;
    public ref Action? OnBannerAdFailedToLoad => ref Banner.FailedToLoad;

    public ref Action<LMAdInfo>? OnInterstitialAdLoaded => ref Interstitial.Loaded;
    public ref Action<LMAdInfo>? OnInterstitialAdDisplayed => ref Interstitial.Displayed;
    public ref Action<LMAdInfo>? OnInterstitialClosed => ref Interstitial.Closed;
    public ref Action<LMAdInfo>? OnInterstitialAdClicked => ref Interstitial.Clicked;
    public ref Action<string, LMAdInfo>? OnInterstitialAdImpression => ref Interstitial.Impression;
    public ref Action? OnInterstitialAdFailedToLoad => ref Interstitial.FailedToLoad;
    public ref Action<LMAdInfo>? OnInterstitialAdFailedToDisplay => ref Interstitial.FailedToDisplay;

    public ref Action<LMAdInfo>? OnRewardedAdLoaded => ref Rewarded.Loaded;
    public ref Action<LMAdInfo>? OnRewardedAdDisplayed => ref Rewarded.Displayed;
    public ref Action<LMAdInfo>? OnRewardedAdClosed => ref Rewarded.Closed;
    public ref Action<LMAdInfo>? OnRewardedAdClicked => ref Rewarded.Clicked;
    public ref Action<string, LMAdInfo>? OnRewardedAdImpression => ref Rewarded.Impression;
    public ref Action<LMAdInfo>? OnRewardedAdRewardReceived => ref Rewarded.RewardReceived;
    public ref Action? OnRewardedAdFailedToLoad => ref Rewarded.FailedToLoad;
    public ref Action<LMAdInfo>? OnRewardedAdFailedToDisplay => ref Rewarded.FailedToDisplay;

    public ref Action<LMAdInfo>? OnAppOpenAdLoaded => ref AppOpen.Loaded;
    public ref Action<LMAdInfo>? OnAppOpenDisplayed => ref AppOpen.Displayed;
    public ref Action<LMAdInfo>? OnAppOpenAdClosed => ref AppOpen.Closed;
    /// <summary>
    /// Refers to the same field as OnAppOpenAdClosed, so a handler added through both names runs
    /// twice for one closing.
    /// </summary>
    public ref Action<LMAdInfo>? OnAppOpenClosed => ref AppOpen.Closed;
    public ref Action<LMAdInfo>? OnAppOpenAdClicked => ref AppOpen.Clicked;
    public ref Action<string, LMAdInfo>? OnAppOpenAdImpression => ref AppOpen.Impression;
    public ref Action? OnAppOpenAdFailedToLoad => ref AppOpen.FailedToLoad;
    public ref Action<LMAdInfo>? OnAppOpenAdFailedToDisplay => ref AppOpen.FailedToDisplay;

    public ref Action<LMAdInfo>? OnMrecAdLoaded => ref Mrec.Loaded;
    public ref Action<LMAdInfo>? OnMrecAdDisplayed => ref Mrec.Displayed;
    public ref Action<LMAdInfo>? OnMrecAdClosed => ref Mrec.Closed;
    public ref Action<LMAdInfo>? OnMrecAdClicked => ref Mrec.Clicked;
    public ref Action<string, LMAdInfo>? OnMrecAdImpression => ref Mrec.Impression;
    public ref Action? OnMrecAdFailedToLoad => ref Mrec.FailedToLoad;

    public ref Action<string, LMAdInfo>? OnCrosspromoAdImpression => ref Of(LMAdType.CROSSPROMO).Impression;

    private FormatNotices Banner => Of(LMAdType.Banner);
    private FormatNotices Interstitial => Of(LMAdType.Interstitial);
    private FormatNotices Rewarded => Of(LMAdType.Rewarded);
    private FormatNotices AppOpen => Of(LMAdType.AppOpen);
    private FormatNotices Mrec => Of(LMAdType.MREC);

    /// <summary>Listens to the impressions of several formats at once. The listener gets the unit id and the ad.</summary>
    public void AddImpressionListener(Action<string, LMAdInfo> listener, params ReadOnlySpan<LMAdType> types)
    {
        // A format that is listed twice gets the listener twice, and an empty list attaches
        // nothing.
        foreach (var type in types)
            Of(type).Impression += listener;
    }

    public void RemoveImpressionListener(Action<string, LMAdInfo> listener)
    {
        // Visits all formats because the ones chosen in AddImpressionListener are not remembered.
        // Where the listener is absent, the removal does nothing; where it was added twice, one
        // registration stays.
        foreach (var format in formats)
            format.Impression -= listener;
    }

    public override void Clear()
    {
        base.Clear();
        formats = NewFormats();
        // The field is cleared directly, as an event with its own add and remove cannot be
        // assigned.
        initializeAds = null;
        ShowInterstitial = ShowRewarded = ShowAppOpen = ShowMrec = null;
        ShowSpecificInterstitial = ShowSpecificRewarded = ShowSpecificAppOpen = ShowSpecificMrec = null;
        ShowBanner = null;
        ShowSpecificBanner = null;
        HideBanner = HideMrec = null;
    }

    /// <summary>
    /// Works only while the values of LMAdType run from 0 upwards without gaps; a gap would select
    /// the wrong entry or go past the end.
    /// </summary>
    internal FormatNotices Of(LMAdType type) => formats[(int)type];

    internal void RaiseInitializeAds() => initializeAds?.Invoke();

    /// <summary>False when nobody listens.</summary>
    internal bool RaiseShow(AdRequest request) => request.Format switch
    {
        LMAdType.Interstitial => Raise(ShowInterstitial, ShowSpecificInterstitial, request),
        LMAdType.Rewarded => Raise(ShowRewarded, ShowSpecificRewarded, request),
        LMAdType.AppOpen => Raise(ShowAppOpen, ShowSpecificAppOpen, request),
        LMAdType.MREC => Raise(ShowMrec, ShowSpecificMrec, request),
        LMAdType.Banner => RaiseShowBanner(request),
        _ => false,
    };

    /// <summary>
    /// Tests for Banner alone: any other format, MREC included, raises HideMrec.
    /// </summary>
    internal void RaiseHide(LMAdType type) => (type == LMAdType.Banner ? HideBanner : HideMrec)?.Invoke();

    /// <summary>
    /// The result says only that a handler was attached, not that an ad was shown; that answer
    /// comes later through request.Callback. The manager uses the result to answer requests that
    /// nobody heard.
    /// </summary>
    private static bool Raise(ShowRequest? show, ShowUnitRequest? showUnit, AdRequest request)
    {
        // Only null means the default unit. An empty id counts as an id and goes to the handlers
        // of the specific event.
        if (request.UnitId is null)
        {
            show?.Invoke(request.Callback, request.Placement);
            return show is not null;
        }

        showUnit?.Invoke(request.Callback, request.Placement, request.UnitId);
        return showUnit is not null;
    }

    /// <summary>
    /// Banners need their own path because their events have no callback parameter. The request's
    /// Callback is not passed on, so the handlers cannot answer it.
    /// </summary>
    private bool RaiseShowBanner(AdRequest request)
    {
        if (request.UnitId is null)
        {
            ShowBanner?.Invoke(request.Placement);
            return ShowBanner is not null;
        }

        ShowSpecificBanner?.Invoke(request.Placement, request.UnitId);
        return ShowSpecificBanner is not null;
    }

    /// <summary>
    /// Creates a separate object for each enum value, so that formats never share listeners.
    /// Enum.GetValues returns the values in ascending order, which is what lets Of use the value as
    /// an index.
    /// </summary>
    private static FormatNotices[] NewFormats() => Array.ConvertAll(Enum.GetValues<LMAdType>(), _ => new FormatNotices());
}
