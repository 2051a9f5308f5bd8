namespace Lumora;

/// <summary>Makes the toggle on its object the player's analytics consent, which the libraries read at their next start.</summary>
public sealed class LMAnalyticsTrackingButton : Behaviour
{
    protected override void OnWake()
    {
        var toggle = Get<Toggle>();
        toggle.IsOn = LMUserConsent.GdprStatus.AnalyticsAccepted;
        toggle.Changed += OnChanged;
    }

    private static void OnChanged(bool accepted)
    {
        Journal.Info("Analytics consent changed to : " + accepted);
        LMUserConsent.GdprStatus.AnalyticsAccepted = accepted;
        LMGDPRManager.Instance.StoreAnalyticsChoice();
    }
}
