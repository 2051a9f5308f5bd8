namespace Lumora;

/// <summary>The face of the SDK's core.</summary>
public static class LumoraSDK
{
    public static LMCoreCallbacks Callbacks => LMCore.Instance.Callbacks;

    /// <summary>Every module of the tree has succeeded.</summary>
    public static bool IsInitialized => LMCore.Instance.IsInitialized;

    public static bool IsFirstConnection => LMCore.Instance.IsFirstConnection;

    public static bool IsConnectedToInternet => LMCore.Instance.HasInternetConnection;

    public static int DaysSinceFirstCo => LMCore.Instance.DaysSinceFirstConnection;

    public static int DaysSinceLastCo => LMCore.Instance.DaysSinceLastConnection;

    /// <summary>How many times the game has started, this start included.</summary>
    public static int CurrentSessionNumber => LMCore.Instance.GetCurrentSessionNumber();

    /// <summary>Removes formats for good; none means all.</summary>
    public static void RemoveAds(params LMAdType[] types) => LMCore.Instance.RemoveAds(types);

    /// <summary>Brings every format back, from the next start on.</summary>
    public static void RestoreAds() => LMCore.Instance.RestoreAds();

    public static bool IsNoAd(LMAdType type) => LMCore.Instance.IsNoAd(type);
}
