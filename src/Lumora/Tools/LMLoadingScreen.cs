/*
 * Keeps a loading screen up until the SDK is initialized or MaxLoadingTime has been counted.
 * OnStart picks the path: when the app-open condition matches, counting is held back until an ad
 * event calls ResumeChecking; otherwise it runs from the first frame, and in LoadWithInit the
 * SDK's own event can close the screen too. These paths meet in CloseLoadingScreen, which isClosed
 * lets through once.
 */
namespace Lumora;

/// <summary>Waits for the SDK, or for an app-open ad and then the SDK, and moves on once.</summary>
public sealed class LMLoadingScreen : Behaviour
{
    public Image? ProgressBar;
    public LoadedAction ActionWhenLoaded;

    /// <summary>The scene that <see cref="LoadedAction.LoadNextScene"/> loads.</summary>
    public string NextScene = "";

    /// <summary>Seconds.</summary>
    public float MaxLoadingTime = 10;

    public ProgressMode ProgressMode;

    private bool useCheckInit = true;
    private bool isClosed;
    /// <summary>
    /// Grows only in frames where the check runs, so the time before an ad event does not use up
    /// MaxLoadingTime. The reported total comes from startTime instead and includes it.
    /// </summary>
    private float initCounter;
    private float startTime;

    protected override void OnStart()
    {
        startTime = Time.Elapsed;
        if (LMMediationManager.Instance.MatchAppOpenCondition())
        {
            useCheckInit = false;
            LMMediation.Callbacks.OnAppOpenAdLoaded += ResumeChecking;
            LMMediation.Callbacks.OnAppOpenClosed += ResumeChecking;
            LMMediation.Callbacks.OnAppOpenAdFailedToLoad += ResumeChecking;
        }
        else if (ProgressMode == ProgressMode.LoadWithInit)
        {
            LumoraSDK.Callbacks.OnInitialized += OnSdkCompleted;
        }
    }

    protected override void OnFrame()
    {
        if (useCheckInit)
            CheckInitialization();
        if (ProgressBar is { } bar)
            UpdateProgress(bar);
    }

    /// <summary>
    /// Also runs when CloseLoadingScreen deactivates the owner. The second pass does no harm, since
    /// removing a handler that is not subscribed has no effect.
    /// </summary>
    protected override void OnDisable() => StopWaiting();

    private void ResumeChecking(LMAdInfo ad) => ResumeChecking();

    private void ResumeChecking() => useCheckInit = true;

    private void OnSdkCompleted(bool success) => CloseLoadingScreen();

    private void CheckInitialization()
    {
        initCounter += Time.Delta;
        if (initCounter >= MaxLoadingTime || LumoraSDK.IsInitialized)
            CloseLoadingScreen();
    }

    /// <summary>
    /// Max(1, ...) prevents a division by zero while no submodule is counted and makes the division
    /// a float one: 3 of 4 gives 0.75. In the timed mode, a frame of 0.02 s out of 10 s adds 0.002.
    /// </summary>
    private void UpdateProgress(Image bar) => bar.FillAmount = ProgressMode == ProgressMode.LoadWithInit
        ? LMCore.Instance.TotalSubModulesCompleted / MathF.Max(1, LMCore.Instance.TotalSubModules)
        : bar.FillAmount + Time.Delta / MaxLoadingTime;

    private void StopWaiting()
    {
        useCheckInit = false;
        LMMediation.Callbacks.OnAppOpenAdLoaded -= ResumeChecking;
        LMMediation.Callbacks.OnAppOpenClosed -= ResumeChecking;
        LMMediation.Callbacks.OnAppOpenAdFailedToLoad -= ResumeChecking;
        LumoraSDK.Callbacks.OnInitialized -= OnSdkCompleted;
    }

    private void CloseLoadingScreen()
    {
        if (isClosed)
            return;

        // Set before anything else happens, so that a late SDK event or another frame cannot load
        // the scene or send the analytics event again.
        isClosed = true;
        StopWaiting();
        if (ActionWhenLoaded == LoadedAction.LoadNextScene)
            Scenes.LoadAsync(NextScene);
        else
            Owner.SetActive(false);

        var totalTime = Time.Elapsed - startTime;
        LMAnalytics.NewDesignEvent("LoadingScreenCompleted", totalTime);
        Journal.Info($"[LMLoadingScreen] Loading screen completed in {totalTime} seconds.");
    }
}
