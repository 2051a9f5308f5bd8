namespace Lumora;

/// <summary>A module over one mediation library: loads its units once consent allows, and picks the unit for each request.</summary>
public abstract partial class LMMediationAbstract<TModule, TSettings>
    : LMModuleAbstract<TModule, LMMediationCallbacks, TSettings>, ILMMediationModule
    where TModule : LMMediationAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    /// <summary>The module's units by id. An id that is claimed for a format without additional units has none.</summary>
    public OrderedDictionary<string, ILMMediationAd?> LMMediationAds { get; } = [];

    public bool IsGateOpen { get; private set; }

    protected sealed override LMModule Parent => Manager;

    private static LMMediationManager Manager => LMMediationManager.Instance;

    /// <summary>The module's own loading step.</summary>
    public abstract void LoadAds();

    public void CrosspromoImpressionValidated(string unitId, LMAdInfo adInfo)
    {
        Log("Crosspromo Impression validated");
        Callbacks.OnCrosspromoAdImpression?.Invoke(unitId, adInfo);
        Manager.Callbacks.OnCrosspromoAdImpression?.Invoke(unitId, adInfo);
    }

    /// <summary>The unit that serves a request which names none.</summary>
    protected abstract ILMMediationAd? DefaultUnit(LMAdType type);

    protected IEnumerable<ILMMediationAd> UnitsOf(LMAdType type) =>
        LMMediationAds.Values.OfType<ILMMediationAd>().Where(unit => unit.adType == type);

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        Callbacks.InitializeAds += LoadAds;
        Callbacks.OnInitialized += OnOwnCompletion;
        LMUserConsent.OnComplete += InitializeAds;
        Manager.Callbacks.InitializeAds += LoadAds;
        ListenToRequests(Manager.Callbacks);
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        Callbacks.OnInitialized -= OnOwnCompletion;
        LMUserConsent.OnComplete -= InitializeAds;
        Manager.Callbacks.InitializeAds -= LoadAds;
        IgnoreRequests(Manager.Callbacks);
    }

    private void OnOwnCompletion(bool success) => InitializeAds();

    private void InitializeAds()
    {
        if (IsGateOpen || !IsInitialized || !LMUserConsent.IsComplete)
            return;

        IsGateOpen = true;
        Callbacks.RaiseInitializeAds();
    }

    /// <summary>Shows the requested unit, or another of its format when only that one is ready.</summary>
    private void ShowAd(LMAdType type, string? unitId, string placement, Action<bool>? callback)
    {
        unitId ??= DefaultUnit(type)?.AdUnitId;
        if (unitId is null)
        {
            callback?.Invoke(false);
            return;
        }

        var requested = Manager.FindUnit(type, unit => unit.AdUnitId == unitId);
        var chosen = requested?.IsReady() is true ? requested : Manager.FindUnit(type, unit => unit.IsReady()) ?? requested;
        if (chosen is null)
        {
            Journal.Info($"Unable to show {type} [Requested:{unitId}]");
            callback?.Invoke(false);
            return;
        }

        Journal.Info($"[Corlisk Ads] Show mediation {type} with id:{chosen.AdUnitId} [Requested:{unitId}]");
        chosen.Show(placement, callback);
    }

    private void HideAds(LMAdType type)
    {
        foreach (var unit in UnitsOf(type))
            unit.Hide();
    }
}
