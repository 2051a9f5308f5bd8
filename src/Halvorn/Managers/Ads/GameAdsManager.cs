/*
 * Stands between callers who want an ad and the AdsHandler that shows it. PlayInterstitial and
 * PlayRewarded check a request, store its callback, then either show the ad at once or remember
 * the request and start a load. The Event_ methods carry it on: a finished load plays the
 * remembered ad, and an end or a failed show answers the stored callback and empties its slot. A
 * filled slot refuses the next request of its kind. The handler is chosen one frame after awake,
 * and play requests are answered false until it is available.
 */
namespace Halvorn;

/// <summary>The game's one door to advertising. Every request is answered exactly once.</summary>
public partial class GameAdsManager : SingletonBehaviour<GameAdsManager>
{
    /// <summary>
    /// Holds the opposite of AdsEnabled: 1 when ads are off, 0 when they are on. A missing key
    /// reads as 0, so a first run has ads; renaming the key would forget the saved choice of
    /// existing players.
    /// </summary>
    public const string NoAdsStatusSaveId = "HVR_AdsManager_NoAds";

    private const float RetrySeconds = 1;

    /// <summary>Reloads after each ad and retries every failed load.</summary>
    public bool forceLoadingAds = true;

    /// <summary>
    /// Writing this field alone leaves the banner as it is; SetBannerEnabled also applies the
    /// change.
    /// </summary>
    public bool bannersEnabled = true;

    /// <summary>Keeps <see cref="AdsEnabled"/> between runs.</summary>
    public bool saveNoAdsStatus = true;

    private bool adsEnabled = true;
    /// <summary>
    /// True only between the started and finished notices, so it stays false while an accepted
    /// request is still loading.
    /// </summary>
    private bool isPlayingInterstitial;
    private bool isPlayingRewarded;
    /// <summary>
    /// Null until StartHandler has chosen one, hence the null-conditional calls. The play methods
    /// may use it directly because their Accepts check has already required IsAvailable.
    /// </summary>
    private AdsHandler? adsHandler;
    /// <summary>
    /// Also marks the interstitial slot as busy: non-null from acceptance to answer. A request
    /// without a callback therefore stores an empty one instead of null.
    /// </summary>
    private Action<bool>? interstitialCallback;
    private Action<bool, object?>? rewardedCallback;
    private object? cachedRewarededData;

    // The one request that waits for its ad to load, and its placement.
    private AdKind? loadAndRequestAd;
    /// <summary>
    /// Read only after TryForget has matched a waiting request; TryForget leaves the old text here,
    /// so loadAndRequestAd alone tells whether it counts.
    /// </summary>
    private string impressionId = "";

    public delegate void AdsEvent();

    public delegate void InterstitialEvent(bool isValid);

    public delegate void RewardedEvent(bool isValid);

    public static event AdsEvent? OnRewardedStart;

    public static event AdsEvent? OnInterstitialStart;

    /// <summary>
    /// Event_InterstitialFinished raises this with true. A failed show reaches only the request's
    /// callback, through Event_InterstitialShowFail.
    /// </summary>
    public static event InterstitialEvent? OnInterstitialEnd;

    /// <summary>An ad that pays may end twice: with true at the reward, then with false as it closes.</summary>
    public static event RewardedEvent? OnRewardedEnd;

    /// <summary>Raised once for each request to play a rewarded ad, as its caller is told whether the reward was earned.</summary>
    public static event RewardedEvent? OnRewardedAnswered;

    private enum AdKind { Interstitial, Rewarded }

    /// <summary>Whether interstitials and the banner are allowed. Rewarded ads always are.</summary>
    public bool AdsEnabled
    {
        get => adsEnabled;
        set
        {
            // The field is set first because ManageBanner reads it. Before a handler exists both
            // handler calls do nothing, and StartHandler passes the value on later.
            adsEnabled = value;
            ManageBanner();
            adsHandler?.UpdateAdsStatus(value);
            if (!saveNoAdsStatus)
                return;

            Preferences.SetInt(NoAdsStatusSaveId, value ? 0 : 1);
            Preferences.Flush();
        }
    }

    public bool IsPlayingAds => isPlayingInterstitial || isPlayingRewarded;

    public bool IsAvailable => adsHandler is { IsAvailable: true };

    /// <summary>
    /// Turns true as soon as a handler is chosen, which can be earlier than IsAvailable: that one
    /// also needs the handler to have finished its initialization.
    /// </summary>
    public bool IsReady => adsHandler is not null;

    public static Type? RetrieveAdsHandlerType() => ManagerModules.RetrieveHandlerType<AdsHandler>(ManagerModules.ModuleType.Default);

    public T Cast<T>() where T : GameAdsManager => (T)this;

    public bool IsInterstitialReady() => adsHandler?.IsInterstitialReady() ?? false;

    public bool IsRewardedReady() => adsHandler?.IsRewardedReady() ?? false;

    public virtual bool CanPlayInterstitial() => true;

    public virtual bool CanPlayRewarded() => true;

    /// <summary>Answers true once the ad has ended, and false when it is refused or never shows.</summary>
    public void PlayInterstitial(Action<bool>? callback, string placement)
    {
        if (!AcceptsInterstitial())
        {
            callback?.Invoke(false);
            return;
        }

        interstitialCallback = callback ?? (_ => { });
        // A handler that loads by itself is asked to play even when nothing is ready. For others,
        // the single waiting place is shared by both kinds: while a rewarded request waits for its
        // load, an interstitial that is not loaded is answered false at once.
        if (adsHandler!.IsInterstitialReady() || adsHandler.AutomaticLoadAds)
            adsHandler.PlayInterstitial(placement);
        else if (TryRemember(AdKind.Interstitial, placement))
            adsHandler.LoadInterstitial();
        else
            AnswerInterstitial(false);
    }

    /// <summary>Answers whether the reward was earned, handing <paramref name="rewardedData"/> back unchanged.</summary>
    public void PlayRewarded(Action<bool, object?>? callback, string placement, object? rewardedData = null)
    {
        if (!AcceptsRewarded(hasCallback: callback is not null))
        {
            callback?.Invoke(false, rewardedData);
            OnRewardedAnswered?.Invoke(false);
            return;
        }

        rewardedCallback = callback ?? ((_, _) => { });
        // Stored beside the callback and taken with it, so the answer returns the data of the same
        // request.
        cachedRewarededData = rewardedData;
        if (adsHandler!.IsRewardedReady() || adsHandler.AutomaticLoadAds)
            adsHandler.PlayRewarded(placement);
        else if (TryRemember(AdKind.Rewarded, placement))
            adsHandler.LoadRewarded();
        else
            AnswerRewarded(false);
    }

    public void LoadInterstitial()
    {
        if (adsEnabled)
            adsHandler?.LoadInterstitial();
    }

    public void LoadRewarded() => adsHandler?.LoadRewarded();

    public void SetBannerEnabled(bool enabled)
    {
        bannersEnabled = enabled;
        ManageBanner();
    }

    protected override void SingletonAwake()
    {
        InitializeManager();
        StartRoutine(StartHandler());
    }

    protected virtual void OnInitializeManager() { }

    protected virtual void OnRewardedStarted() { }

    protected virtual void OnRewardedFinished(bool result) { }

    protected virtual void OnInterstitialStarted() { }

    protected virtual void OnInterstitialFinished() { }

    private void InitializeManager()
    {
        // Assigning the property writes the value just read back to the preferences. This comes
        // before OnInitializeManager, so an override there sees the restored status.
        if (saveNoAdsStatus)
            AdsEnabled = Preferences.GetInt(NoAdsStatusSaveId, 0) == 0;
        OnInitializeManager();
    }

    private IEnumerator<Wait> StartHandler()
    {
        yield return Wait.Frame;
        adsHandler = HandlerChoice.BestOr<AdsHandler, DefaultAdsHandler>(
            nameof(GameAdsManager),
            "Unable to initialize a valid handler, use a default Ads Handler instead\n(There will be no ads events triggered)");
        HandlerChoice.Announce(adsHandler, nameof(GameAdsManager), this);
        adsHandler.Create(this);
        // Initialize may raise its notice before it returns, as LumoraAdsHandler does. The field
        // is already assigned by then, so ManageBanner and LoadAds can reach the handler.
        adsHandler.Initialize();

        while (!adsHandler.IsAvailable)
            yield return Wait.Frame;
        // Brings the handler up to date with the restored status and any change made before it
        // became available.
        adsHandler.UpdateAdsStatus(adsEnabled);
    }

    private bool AcceptsInterstitial()
    {
        if (!adsEnabled)
            return false;

        if (!IsAvailable)
        {
            Report(Log.MsgType.Error, "Unable to play interstitial [NotAvailable]");
            return false;
        }

        if (IsPlayingAds)
            Report(Log.MsgType.Warning, "Try to play rewarded ads when another ads is presenting [AlreadyDisplayingAds or Requesting]");
        // The warning above refuses nothing by itself. What refuses is a filled callback slot,
        // meaning an earlier interstitial still unanswered, or an override of CanPlayInterstitial.
        return interstitialCallback is null && CanPlayInterstitial();
    }

    private bool AcceptsRewarded(bool hasCallback)
    {
        if (!IsAvailable)
        {
            Report(Log.MsgType.Error, "Unable to play rewarded ads [NotAvailable]");
            return false;
        }

        if (IsPlayingAds)
            Report(Log.MsgType.Warning, "Try to play rewarded ads when another ads is presenting [AlreadyDisplayingAds]");
        if (!hasCallback)
            Report(Log.MsgType.Warning, "Play rewarded without any callback");
        return rewardedCallback is null && CanPlayRewarded();
    }

    private bool TryRemember(AdKind kind, string placement)
    {
        if (loadAndRequestAd is not null)
            return false;

        loadAndRequestAd = kind;
        impressionId = placement;
        return true;
    }

    private bool TryForget(AdKind kind)
    {
        // Comparing the kind lets load notices for ads nobody is waiting for pass without playing
        // anything, and keeps an interstitial's notice from using up a rewarded request.
        if (loadAndRequestAd != kind)
            return false;

        loadAndRequestAd = null;
        return true;
    }

    // A callback is taken before it is called, so that it may ask for the next ad.
    private void AnswerInterstitial(bool shown)
    {
        var callback = interstitialCallback;
        interstitialCallback = null;
        callback?.Invoke(shown);
    }

    private void AnswerRewarded(bool earned)
    {
        // The first answer empties the slot. When an ad that pays ends with true and later with
        // false, the second call finds no callback and returns, so neither the caller nor
        // OnRewardedAnswered hears it.
        var (callback, data) = TakeRewardedRequest();
        if (callback is null)
            return;

        callback(earned, data);
        OnRewardedAnswered?.Invoke(earned);
    }

    private (Action<bool, object?>? Callback, object? Data) TakeRewardedRequest()
    {
        var request = (rewardedCallback, cachedRewarededData);
        (rewardedCallback, cachedRewarededData) = (null, null);
        return request;
    }

    private void ManageBanner()
    {
        if (adsEnabled && bannersEnabled)
            adsHandler?.ShowBanner();
        else
            adsHandler?.HideBanner();
    }

    private void LoadAds()
    {
        if (!forceLoadingAds)
            return;

        LoadInterstitial();
        LoadRewarded();
    }

    /// <summary>
    /// Makes one attempt per failure. A load that fails again comes back through its Event_ method,
    /// giving a new try about every second while forceLoadingAds is on.
    /// </summary>
    private void Retry(FunctionHelper.DelayedFunction load) =>
        StartRoutine(FunctionHelper.WaitForRealtimeAndExecute(RetrySeconds, load, FunctionHelper.EExecutionQueue.eUpdate));

    private void Report(Log.MsgType type, string message) => Log.LogMsg(type, nameof(GameAdsManager), message, Owner);

    private void Event_OnInitialize()
    {
        ManageBanner();
        LoadAds();
    }

    private void Event_OnBannerLoadSuccess()
    {
        if (adsEnabled)
            ManageBanner();
    }

    private void Event_OnBannerLoadFail() => Report(Log.MsgType.Error, "Unable to load the banner");

    private void Event_InterstitialLoadSuccess()
    {
        // Calls the handler directly because the callback is still stored: going through
        // PlayInterstitial would find the slot filled and answer false.
        if (TryForget(AdKind.Interstitial))
            adsHandler!.PlayInterstitial(impressionId);
    }

    private void Event_InterstitialLoadFail()
    {
        if (forceLoadingAds)
            Retry(adsHandler!.LoadInterstitial);
        // The waiting caller is told false at the first failure, even when a retry is scheduled;
        // that retry only prepares an ad for a later request.
        if (TryForget(AdKind.Interstitial))
            AnswerInterstitial(false);
    }

    private void Event_InterstitialStarted()
    {
        isPlayingInterstitial = true;
        OnInterstitialStarted();
        OnInterstitialStart?.Invoke();
    }

    private void Event_InterstitialShowFail() => AnswerInterstitial(false);

    private void Event_InterstitialFinished()
    {
        // Cleared before the answer, so a callback that asks for another ad at once does not meet
        // IsPlayingAds still true.
        isPlayingInterstitial = false;
        AnswerInterstitial(true);
        OnInterstitialEnd?.Invoke(true);
        OnInterstitialFinished();
        LoadAds();
    }

    private void Event_RewardedLoadSuccess()
    {
        if (!TryForget(AdKind.Rewarded))
            return;

        // The slot must be emptied first, since PlayRewarded refuses while it is filled. The
        // request then passes all checks again and may still be answered false, with its data
        // intact.
        var (callback, data) = TakeRewardedRequest();
        PlayRewarded(callback, impressionId, data);
    }

    private void Event_RewardedLoadFail()
    {
        // Unlike an interstitial, a remembered rewarded request keeps waiting through the retries
        // and plays once a load succeeds. It is answered false here only when retries are off.
        if (forceLoadingAds)
            Retry(adsHandler!.LoadRewarded);
        else if (TryForget(AdKind.Rewarded))
            AnswerRewarded(false);
    }

    private void Event_RewardedStarted()
    {
        OnRewardedStart?.Invoke();
        isPlayingRewarded = true;
        OnRewardedStarted();
    }

    private void Event_RewardedFinished(bool isValid)
    {
        isPlayingRewarded = false;
        AnswerRewarded(isValid);
        OnRewardedEnd?.Invoke(isValid);
        OnRewardedFinished(isValid);
        LoadAds();
    }
}
