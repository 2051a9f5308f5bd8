namespace Lumora;

/// <summary>What all ad units share: loading with retries, the refusals of a show, and the publishing of the library's notices.</summary>
public abstract partial class LMMediationAdAbstract : Behaviour, ILMMediationAd
{
    private const string EVENT_LOADING_TIME = "AdLoadingTime";
    private const string EVENT_PARAM_TYPE = "type";
    private const string EVENT_PARAM_UNIT_ID = "unitId";
    private const string EVENT_PARAM_NETWORK = "network";
    private const string EVENT_PARAM_PLACEMENT = "placement";
    private const string EVENT_PARAM_TIME = "time";
    private const string EVENT_PARAM_LOAD_ITERATION = "loadIteration";

    private Routine? reloadWait;
    private int loadRetryAttempt;
    private int adIteration;
    private float timeToLoad;
    private bool isLoading;
    private bool isShowing;
    private bool isFirstLoadRequested;
    private bool interrupted;

    public string AdUnitId { get; private set; } = "";

    public abstract LMAdType adType { get; }

    /// <summary>The ad that is loading, or was loaded last.</summary>
    protected LMAdInfo LoadedAdInfo { get; private set; } = new();

    /// <summary>The ad that is showing, or was shown last.</summary>
    protected LMAdInfo ShowingAdInfo { get; } = new();

    /// <summary>A show was asked for and not taken back by a hide, even if it was refused as not ready.</summary>
    protected bool isShowRequested { get; private set; }

    /// <summary>The answer that the accepted show request waits for.</summary>
    protected Action<bool>? CurrentCallback { get; private set; }

    protected abstract ILMMediationModule MediationInstance { get; }

    /// <summary>What analytics calls the format.</summary>
    protected abstract AdType AnalyticsType { get; }

    /// <summary>Makes a unit that lives for the rest of the run; none for an empty id.</summary>
    public static T? Initialize<T>(string? adId) where T : LMMediationAdAbstract, new()
    {
        if (string.IsNullOrEmpty(adId))
            return null;

        var unit = new SceneObject(typeof(T).Name).Add(new T { AdUnitId = adId });
        unit.Owner.MakePersistent();
        LMMediationManager.Instance.Register(unit);
        if (LumoraSDK.IsNoAd(unit.adType))
            LMMediationManager.Instance.LogWarning("Ad will not initialize : Ads removed.");
        else
            unit.InitializeCallbacks();
        return unit;
    }

    public static void ForceLoad(ILMMediationAd unit) => unit.Load();

    public abstract void InitializeCallbacks();

    public abstract bool IsReady();

    public bool IsShowing() => isShowing;

    public void Load()
    {
        if (LumoraSDK.IsNoAd(adType))
            MediationInstance.LogWarning("Ad will not load : Ads removed.");
        else if (!isLoading && !interrupted && !(isFirstLoadRequested && IsReady()))
            StartLoad();
    }

    public void Show(string placement, Action<bool>? callback)
    {
        if (!Accepts(placement))
        {
            callback?.Invoke(false);
            return;
        }

        CurrentCallback = callback;
        ShowingAdInfo.Set(LoadedAdInfo);
        ShowingAdInfo.Placement = placement;
        ShowingAdInfo.AdUnitIdentifier = AdUnitId;
        MediationInstance.Log($"Show Ad requested : {adType} : {ShowingAdInfo.Placement}");
        try
        {
            ShowImpl();
        }
        catch
        {
            Answer(false);
            throw;
        }
    }

    public void Hide()
    {
        isShowRequested = false;
        HideImpl();
    }

    /// <summary>Refuses loads and shows until <see cref="ResetAdLoading"/>.</summary>
    public void InterruptAdLoading()
    {
        interrupted = true;
        CancelReload();
    }

    public void ResetAdLoading()
    {
        interrupted = false;
        Load();
    }

    public void SendLoadingTimeEvent() => SendLoadingTimeEvent(EVENT_LOADING_TIME, timeToLoad);

    public void SendLoadingTimeEvent(string eventId, float time) => LMAnalytics.NewDesignEvent(eventId, new EventFields
    {
        [EVENT_PARAM_TYPE] = LoadedAdInfo.AdFormat,
        [EVENT_PARAM_PLACEMENT] = LoadedAdInfo.Placement,
        [EVENT_PARAM_NETWORK] = LoadedAdInfo.NetworkName,
        [EVENT_PARAM_UNIT_ID] = LoadedAdInfo.AdUnitIdentifier,
        [EVENT_PARAM_TIME] = time,
        [EVENT_PARAM_LOAD_ITERATION] = adIteration,
    });

    protected abstract void LoadImpl();

    protected abstract void ShowImpl();

    protected virtual void HideImpl() { }

    /// <summary>Answers the accepted show request, if it is still waiting.</summary>
    protected void Answer(bool success) => TakeCallback()?.Invoke(success);

    protected Action<bool>? TakeCallback()
    {
        var callback = CurrentCallback;
        CurrentCallback = null;
        return callback;
    }

    /// <summary>Runs the library's show. If that throws, analytics hears of it before the exception goes on.</summary>
    protected void ShowOrReport(Action show, string errorEventId)
    {
        try
        {
            show();
        }
        catch (Exception exception)
        {
            LMAnalytics.NewDesignEvent(errorEventId);
            MediationInstance.LogError(exception.StackTrace ?? "");
            throw;
        }
    }

    private bool Accepts(string placement)
    {
        if (LumoraSDK.IsNoAd(adType))
        {
            MediationInstance.LogWarning($"{adType}Ad will not show : Ads removed.");
            return false;
        }

        if (interrupted)
            return false;

        isShowRequested = true;
        if (!IsReady() && !isLoading)
        {
            OnNotReady(placement);
            return false;
        }

        var isBusy = CurrentCallback is not null || LMMediationManager.Instance.IsAdShowing(adType);
        if (isBusy)
            MediationInstance.Log($"Ad is already showing : {adType}");
        return !isBusy;
    }

    private void OnNotReady(string placement)
    {
        if (adType == LMAdType.Rewarded)
            LMAnalytics.NewDesignEvent($"RewardedNoAd{placement}:NoAdReady");

        // Before consent nothing may load; the gate will, and a banner's wish is still there then.
        if (MediationInstance.IsGateOpen)
            Load();
        MediationInstance.Log($"Ad is not ready : {adType}");
    }

    private void StartLoad()
    {
        adIteration++;
        timeToLoad = Time.Elapsed;
        isFirstLoadRequested = isLoading = true;
        MediationInstance.Log($"Loading Ad : {adType}:{AdUnitId}");
        LoadedAdInfo = new LMAdInfo(AdUnitId);
        try
        {
            LoadImpl();
        }
        catch (Exception)
        {
            MediationInstance.LogError("Failed Load Ad : Please Check Ad Unit");
            TriggerLoadFailedEvent();
        }
    }

    private void CancelReload()
    {
        reloadWait?.Stop();
        loadRetryAttempt = 0;
    }

    private IEnumerator<Wait> ReloadLater()
    {
        if (interrupted)
            yield break;

        var delay = MathF.Pow(2, ++loadRetryAttempt);
        Journal.Info("Retry delay :" + delay);
        yield return Wait.Seconds(delay);
        Load();
    }
}
