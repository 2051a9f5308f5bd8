/*
 * Probes an address over HTTP and shows or hides a popup by the answer. Checks start from the
 * fixed-step timer, the retry button and the remote config's initialization, and all go through
 * CheckConnection. Its callback stores the result in HasInternetConnection, which also picks the
 * delay before the next timed check, and touches the popup only while the feature is activated.
 */
namespace Lumora;

/// <summary>Checks the connection now and then and, when activated, covers the game while there is none.</summary>
public sealed class LMNoInternetPopup : Behaviour
{
    private const string ActivatedKey = "LMNoInternetPopup";
    private const string ConnectedDelayKey = "CheckInternetDelayWhenConnected";
    private const string DisconnectedDelayKey = "CheckInternetDelayWhenNotConnected";

    /// <summary>Seconds. A shorter delay, or one that is no number, would send a check at every step.</summary>
    private const double ShortestDelay = 1;

    public SceneObject popUp = null!;
    public Button TryConnectionButton = null!;
    public bool noInternetPopupActivated;

    /// <summary>Seconds between checks.</summary>
    public double checkInternetDelayWhenConnected = 60;

    /// <inheritdoc cref="checkInternetDelayWhenConnected"/>
    public double checkInternetDelayWhenNotConnected = 30;

    /// <summary>
    /// Seconds since the last timed check. Checks from the button or from remote config leave it
    /// running.
    /// </summary>
    private float timeCounter;
    /// <summary>
    /// Stays set through failed attempts until Hide has reported it, so a timed check that finds
    /// the connection after a click also reports True.
    /// </summary>
    private bool buttonClicked;

    /// <summary>
    /// Starts as true, so until a first answer arrives the timer uses the connected delay.
    /// </summary>
    public bool HasInternetConnection { get; private set; } = true;

    public void CheckConnectionManually()
    {
        buttonClicked = true;
        CheckConnection();
    }

    protected override void OnWake()
    {
        popUp.SetActive(false);
        TryConnectionButton.Clicked += CheckConnectionManually;
        // The fields' own values become the defaults, so UpdateRemoteConfigValues reads the same
        // ones back when nothing was fetched. This has to come before that callback can run.
        LMRemoteConfig.AddDefaultValue(ActivatedKey, noInternetPopupActivated);
        LMRemoteConfig.AddDefaultValue(ConnectedDelayKey, checkInternetDelayWhenConnected);
        LMRemoteConfig.AddDefaultValue(DisconnectedDelayKey, checkInternetDelayWhenNotConnected);
        LMRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfigValues;
    }

    protected override void OnFixedStep()
    {
        if (!noInternetPopupActivated)
            return;

        timeCounter += Time.Delta;
        if (timeCounter <= (HasInternetConnection ? checkInternetDelayWhenConnected : checkInternetDelayWhenNotConnected))
            return;

        LMCore.Instance.Log($"Checking internet connection after {timeCounter} secs...");
        timeCounter = 0;
        CheckConnection();
    }

    private void UpdateRemoteConfigValues(bool success)
    {
        checkInternetDelayWhenConnected = RemoteDelay(ConnectedDelayKey, checkInternetDelayWhenConnected);
        checkInternetDelayWhenNotConnected = RemoteDelay(DisconnectedDelayKey, checkInternetDelayWhenNotConnected);
        noInternetPopupActivated = LMRemoteConfig.GetBooleanValue(ActivatedKey);
        // Checks at once rather than after a full delay, so a popup that was just activated can
        // appear immediately. The probe goes out even when the popup is not activated.
        CheckConnection();
    }

    /// <summary>
    /// Returns the remote delay if it is long enough, otherwise the current one. With 60 in use, a
    /// remote 0.5 is refused and 60 stays; NaN is refused too, because comparing it gives false.
    /// </summary>
    private static double RemoteDelay(string key, double current)
    {
        var delay = LMRemoteConfig.GetDoubleValue(key);
        if (delay >= ShortestDelay)
            return delay;

        Journal.Warning($"Unable to wait {delay} s between connection checks (under {ShortestDelay} s): {key} stays {current} s");
        return current;
    }

    private void CheckConnection() => Http.Get(LMMainSettings.Current.ReachabilityAddress, answer =>
    {
        HasInternetConnection = answer.Succeeded;
        LMCore.Instance.Log(HasInternetConnection ? "...Internet connection OK !" : "...No internet connection !");
        if (!noInternetPopupActivated)
            return;

        if (HasInternetConnection)
            Hide();
        else
            Show();
    });

    private void Show()
    {
        // Each failed check calls Show, so the event is sent only when the popup goes from hidden
        // to visible.
        if (!popUp.ActiveSelf)
            LMAnalytics.NewDesignEvent("NoInternetPopupDisplayed");
        popUp.SetActive(true);
    }

    private void Hide()
    {
        // Each successful check calls Hide, so without this test the event would be sent even when
        // no popup was up.
        if (!popUp.ActiveSelf)
            return;

        LMAnalytics.NewDesignEvent("NoInternetPopupDisabledManually: " + buttonClicked);
        buttonClicked = false;
        popUp.SetActive(false);
    }
}
