namespace Corlisk;

/// <summary>Covers the screen during a scene's load, and decides when the loaded scene may wake.</summary>
public sealed class LoadingPanel : Behaviour
{
    /// <summary>The most that a load reports while it is held.</summary>
    private const float HeldProgress = 0.9f;

    public Background[] backgrounds = [];
    public LoadingGauge[] gauges = [];
    public SceneObject loadingCircle = null!;

    /// <summary>Degrees a game second.</summary>
    public float loadingCircleSpeed;

    /// <summary>Whether the version and the status are shown.</summary>
    public bool showPendingAction = true;

    public Label? versionNumberDisplay;
    public Label? actionDisplay;

    /// <summary>Keeps the new scene from waking until the gauge is full and the lock is released.</summary>
    public bool loadingGaugeLockSceneLoading = true;

    /// <summary>The most that the gauge fills in a real second.</summary>
    public float loadingGaugeSpeed = 10;

    /// <summary>Stays two frames longer, while the new scene settles.</summary>
    public bool hideFirstFrame = true;

    private bool locked;
    private RectTransform? currentBackground;
    private Gauge? currentLoadingGauge;
    private string lockedStateStatus = "";

    [Flags]
    public enum StyleType { Default = 0, LoadMainMenu = 1, LoadLevel = 2 }

    public static LoadingPanel? Panel => field = field.IfAlive() ?? Scenes.Find<LoadingPanel>(includeInactive: true);

    private static StyleType CurrentStyle => GameManager.Existing?.CurrentState switch
    {
        GameManager.State.MainMenu => StyleType.LoadMainMenu,
        GameManager.State.Level => StyleType.LoadLevel,
        _ => StyleType.Default,
    };

    /// <inheritdoc cref="SetCurrentLockState"/>
    public static void SetLockState(bool locked, string displayText) => Panel?.SetCurrentLockState(locked, displayText);

    /// <summary>While locked, a finished load stays behind the panel, which shows the text. The lock outlasts a load.</summary>
    public void SetCurrentLockState(bool isLocked, string displayText) => (locked, lockedStateStatus) = (isLocked, displayText);

    public RectTransform? RetrieveBackground(StyleType style)
    {
        if (backgrounds.Length == 0)
            Journal.Info($"Unable to find background \"{Owner.Name}\" and no default");
        return (backgrounds.FirstOrDefault(entry => entry.Type.HasFlag(style)) ?? backgrounds.FirstOrDefault())?.Transform;
    }

    public Gauge? RetrieveGauge(StyleType style) =>
        (gauges.FirstOrDefault(entry => entry.Type.HasFlag(style)) ?? gauges.FirstOrDefault())?.Gauge;

    public void GameManager_OnSceneLoadStart(ILoadingOperation operation)
    {
        StopAllRoutines();
        HideParts();
        Owner.SetActive(true);
        var style = CurrentStyle;
        EnableBackground(style);
        RefreshStatusText("");
        EnableGauge(StyleType.Default);
        if (currentLoadingGauge is not { } gauge)
        {
            Journal.Error("Unable to display loading screen (NoLoadingGauge)");
            Owner.SetActive(false);
            return;
        }

        operation.AllowSceneActivation = !loadingGaugeLockSceneLoading;
        if (currentBackground is not null)
            HideScenesUnder();
        StartRoutine(Coroutine_UpdateLoading(operation, gauge, style));
        StartRoutine(Coroutine_LoadingCircleAnim());
    }

    /// <remarks>
    /// A poster fills the screen, and its bitmap is given back while no load shows it: it is drawn again on the thread pool from
    /// now, while the rest of the frame is worked out, rather than by the frame's paint.
    /// </remarks>
    public void EnableBackground(StyleType style)
    {
        currentBackground = RetrieveBackground(style);
        currentBackground?.Owner.SetActive(true);
        currentBackground?.Find<Image>()?.Foresee();
    }

    public void EnableGauge(StyleType style)
    {
        currentLoadingGauge = RetrieveGauge(style);
        currentLoadingGauge?.Owner.SetActive(true);
    }

    public void DisableBackground()
    {
        currentBackground?.Owner.SetActive(false);
        currentBackground = null;
    }

    public void DisableGauge()
    {
        currentLoadingGauge?.Owner.SetActive(false);
        currentLoadingGauge = null;
    }

    protected override void OnWake()
    {
        GameManager.OnSceneLoadStart += GameManager_OnSceneLoadStart;
        foreach (var child in Transform.Children)
            child.Owner.SetActive(true);

        HideParts();
        versionNumberDisplay?.Text = showPendingAction ? App.Version : "";
        RefreshStatusText("");
        actionDisplay?.Owner.SetActive(showPendingAction);
        Owner.SetActive(false);

        // The start's load is the first, and shows its poster in the start's first frame.
        ForeseePoster(CurrentStyle);
    }

    protected override void OnDestroy() => GameManager.OnSceneLoadStart -= GameManager_OnSceneLoadStart;

    private IEnumerator<Wait> Coroutine_UpdateLoading(ILoadingOperation operation, Gauge gauge, StyleType style)
    {
        yield return Wait.For(Fill(operation, gauge));
        while (locked)
        {
            RefreshStatusText(lockedStateStatus);
            yield return Wait.Frame;
        }

        if (loadingGaugeLockSceneLoading)
        {
            operation.AllowSceneActivation = true;
            while (operation.Progress < 1)
                yield return Wait.Frame;
            yield return Wait.Frame;
        }

        if (hideFirstFrame)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
        }

        DisableBackground();
        DisableGauge();

        // Every load from the menu is a level's.
        if (style == StyleType.LoadMainMenu)
            ForeseePoster(StyleType.LoadLevel);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Has the poster of the next load drawn on the thread pool from now, while the panel is hidden: a poster is drawn afresh for
    /// each load that shows it, and the load's first frame would wait for it. Only a screen that has nothing to draw of its own,
    /// as the start and the menu, holds one ahead: a level's fight would carry it to its peak.
    /// </summary>
    private void ForeseePoster(StyleType style) => RetrieveBackground(style)?.Find<Image>()?.Foresee();

    /// <summary>
    /// The poster covers the whole screen, so the scenes under it, which the load lets go, are drawn no more: the level that a fight
    /// leaves was drawn once more, with its shadows, under the poster whose bitmaps came in the same frame.
    /// </summary>
    private void HideScenesUnder()
    {
        foreach (var camera in Scenes.FindAll<Camera>())
        {
            if (camera.Owner.Scene != Owner.Scene)
                camera.Enabled = false;
        }
    }

    /// <summary>Turns the spinner until the panel is hidden or the next load starts.</summary>
    private IEnumerator<Wait> Coroutine_LoadingCircleAnim()
    {
        while (true)
        {
            loadingCircle.Transform.Rotate(new Vector3(0, 0, loadingCircleSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }

    /// <summary>Ends in the frame in which the gauge is seen full: a frame more would only wait, behind a full gauge, for the build.</summary>
    private IEnumerator<Wait> Fill(ILoadingOperation operation, Gauge gauge)
    {
        var target = operation.AllowSceneActivation ? 1 : HeldProgress;
        gauge.Value = 0;
        while (!IsFull())
        {
            var wanted = Maths.Clamp01(operation.Progress / target);
            gauge.Value = Maths.MoveTowards(gauge.Value, wanted, loadingGaugeSpeed * Time.UnscaledDelta);
            RefreshStatusText(operation.Status);
            if (IsFull())
                break;
            yield return Wait.Frame;
        }

        gauge.Value = 1;

        bool IsFull() => loadingGaugeLockSceneLoading ? gauge.Value >= 1 : operation.Progress >= target;
    }

    private void RefreshStatusText(string text) => actionDisplay?.Text = showPendingAction ? text : "";

    private void HideParts()
    {
        foreach (var background in backgrounds)
            background.Transform.Owner.SetActive(false);
        foreach (var entry in gauges)
            entry.Gauge.Owner.SetActive(false);
    }

    /// <summary>A backdrop, and the kinds of load that it serves.</summary>
    public sealed record Background(StyleType Type, RectTransform Transform);

    /// <summary>A gauge, and the kinds of load that it serves.</summary>
    public sealed record LoadingGauge(StyleType Type, Gauge Gauge);
}
