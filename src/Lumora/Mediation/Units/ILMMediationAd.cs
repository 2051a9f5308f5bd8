namespace Lumora;

/// <summary>One ad unit: an id of the mediation library, for one format.</summary>
public interface ILMMediationAd
{
    string AdUnitId { get; }

    LMAdType adType { get; }

    void InitializeCallbacks();

    void Load();

    void Show(string placement, Action<bool>? callback);

    void Hide();

    bool IsReady();

    bool IsShowing();
}
