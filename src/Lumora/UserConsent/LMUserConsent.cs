namespace Lumora;

/// <summary>The face of the consent flow.</summary>
public static class LMUserConsent
{
    /// <summary>Raised once, when all three consent steps are over, whatever their outcome.</summary>
    public static event Action? OnComplete;

    public static LMModuleCallbacks Callbacks => LMUserConsentManager.Instance.Callbacks;

    /// <summary>The flow is over: until then the status holds only assumptions.</summary>
    public static bool IsComplete => LMUserConsentManager.Instance.InitializationStatus == InitializationStatus.COMPLETED;

    public static bool IsAttCompliant => LMATTManager.Instance.isATTCompliant;

    public static LMGDPRStatus GdprStatus => LMGDPRManager.Instance.GdprStatus;

    public static bool HasFullConsent => IsAttCompliant && GdprStatus.IsFullyAccepted;

    public static bool IsIABCompliant => LMGDPRManager.Instance.IsIABCompliant;

    public static string ConsentString => LMGDPRManager.Instance.TcfV2String;

    public static Location Location => LMGDPRManager.Instance.Location;

    public static void ShowATT() => LMATTManager.Instance.ShowATT();

    public static void ShowGDPR() => LMGDPRManager.Instance.ShowGDPR();

    public static void TriggerCompleteCallback() => OnComplete?.Invoke();
}
