namespace Corlisk;

/// <summary>Shows a toggle as a knob that slides along a track. The knob is authored at its off position.</summary>
public sealed class ToggleSwitch : Behaviour
{
    public RectTransform handle = null!;
    public RectTransform background = null!;
    public SwitchColors colors;
    public float animationDuration = 0.5f;
    public Curve slideEase = Curve.EaseInOut();
    public Toggle? toggle;
    public bool useUnscaledDeltaTime = true;

    private Vector2? defaultHandlePosition;

    public bool IsOn => toggle is { IsOn: true };

    /// <summary>Changes the value without telling the toggle's listeners.</summary>
    public void SetOn(bool value, bool animated)
    {
        if (value == IsOn)
            return;

        toggle?.SetSilently(value);
        RefreshState(animated);
    }

    public void RefreshState(bool animated)
    {
        StopAllRoutines();
        if (animated && animationDuration > 0 && Owner.IsActive)
            StartRoutine(Slide());
        else
            Show(1);
    }

    /// <param name="lerp">How far the colours have come from the other state.</param>
    public void RefreshColors(float lerp)
    {
        var on = IsOn ? lerp : 1 - lerp;
        if (colors.enableBackgroundColor)
            background.Find<Graphic>()?.Color = Color.Lerp(colors.backgroundDisabledColor, colors.backgroundEnabledColor, on);
        if (colors.enableHandleColor)
            handle.Find<Graphic>()?.Color = Color.Lerp(colors.handleDisabledColor, colors.handleEnabledColor, on);
    }

    public Vector2 GetHandleTarget(bool state)
    {
        var off = defaultHandlePosition ??= handle.LocalPosition.XY;
        return state ? off with { X = -off.X } : off;
    }

    protected override void OnWake()
    {
        toggle ??= Find<Toggle>();
        if (toggle is null)
            Journal.Error($"Unable to initialize toggle {Owner.Name}(NoToggle)");
        else
            toggle.Changed += _ => RefreshState(animated: true);
    }

    // Hiding the switch ends a slide, which must not stay halfway.
    protected override void OnEnable() => Show(1);

    protected override void OnStart() => RefreshState(animated: false);

    private IEnumerator<Wait> Slide()
    {
        for (var elapsed = 0f; elapsed < animationDuration; elapsed += useUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta)
        {
            Show(elapsed / animationDuration);
            yield return Wait.Frame;
        }

        Show(1);
    }

    private void Show(float progress)
    {
        handle.LocalPosition = Vector2.LerpClamped(GetHandleTarget(!IsOn), GetHandleTarget(IsOn), slideEase.Evaluate(progress)).WithZ();
        RefreshColors(progress);
    }

    /// <summary>The tints of the knob and the track in each state.</summary>
    public struct SwitchColors
    {
        public bool enableHandleColor;
        public Color handleDisabledColor;
        public Color handleEnabledColor;
        public bool enableBackgroundColor;
        public Color backgroundDisabledColor;
        public Color backgroundEnabledColor;
    }
}
