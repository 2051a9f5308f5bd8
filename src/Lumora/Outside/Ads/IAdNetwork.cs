namespace Lumora;

/// <summary>The ad mediation library. It reports on the main thread, and never inside the call that asked.</summary>
public interface IAdNetwork
{
    /// <summary>Every notice of every unit. A show leads to displayed or display failed, and a full-screen display to hidden.</summary>
    event Action<AdNotice>? Noticed;

    string Name { get; }

    string Version { get; }

    bool IsInitialized { get; }

    IReadOnlyList<MediatedNetwork> MediatedNetworks { get; }

    void Initialize(string sdkKey, Action started);

    void SetConsent(bool hasUserConsent, bool isAgeRestricted, bool doNotSell);

    /// <summary>Null withdraws the id.</summary>
    void SetUserId(string? userId);

    /// <summary>Makes the view of a banner (bottom centre) or an MREC (centred), and starts its first load.</summary>
    void CreateView(LMAdType format, string unitId, Color background = default);

    void SetAutoRefresh(string unitId, bool refreshes);

    void SetLocalExtraParameter(LMAdType format, string unitId, string key, object value);

    void Load(LMAdType format, string unitId);

    bool IsReady(string unitId);

    void Show(LMAdType format, string unitId, string placement = "");

    void Hide(LMAdType format, string unitId);

    void ShowDebugger();
}
