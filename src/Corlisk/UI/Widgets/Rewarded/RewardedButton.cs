/*
 * Asks the ads manager every frame whether a rewarded ad is ready and passes the answer to
 * SetButtonEnabled, which sets the button, spinner, information area and mask together. Without an
 * ads manager the button counts as ready. Clicks are only handed on through OnClick.
 */
namespace Corlisk;

/// <summary>A button that can be used only while a rewarded ad is ready. Its listeners play the ad.</summary>
public sealed class RewardedButton : Behaviour
{
    public Image? stateMask;
    public RectTransform? loadingDisplay;
    public RectTransform? informationArea;

    /// <summary>The spinner's degrees a second.</summary>
    public float rotationSpeed = 120;

    public Color enabledStateColor = Color.Clear;
    public Color disabledStateColor = DefaultGreyColor(0.1f, 0.2f);

    /// <summary>The mask's change a second in each channel.</summary>
    public float colorLerpSpeed = 2;

    public Button? button;

    private Color currentMaskColor = Color.White;
    /// <summary>
    /// Makes the next SetButtonEnabled jump to its colour instead of fading; that call clears it.
    /// </summary>
    private bool immediateMaskColor = true;

    public event Action? OnClick;

    public static Color DefaultGreyColor(float value, float alpha) => new(value, value, value, alpha);

    public static Color ColorMoveToward(Color current, Color target, float speed) => new(
        Maths.MoveTowards(current.R, target.R, speed),
        Maths.MoveTowards(current.G, target.G, speed),
        Maths.MoveTowards(current.B, target.B, speed),
        Maths.MoveTowards(current.A, target.A, speed));

    public Color GetTargetColor(bool enabled) => enabled ? enabledStateColor : disabledStateColor;

    public void SetButtonEnabled(bool enabled)
    {
        button?.Interactable = enabled;
        loadingDisplay?.Owner.SetActive(!enabled);
        informationArea?.Owner.SetActive(enabled);

        var target = GetTargetColor(enabled);
        // At the default speed of 2, a frame of 0.02 s moves each channel by at most 0.04, so
        // going from 0 to 1 takes half a second.
        currentMaskColor = immediateMaskColor ? target : ColorMoveToward(currentMaskColor, target, colorLerpSpeed * Time.Delta);
        immediateMaskColor = false;
        stateMask?.Color = currentMaskColor;
    }

    protected override void OnWake()
    {
        button ??= Find<Button>();
        if (button is null)
        {
            Journal.Error($"Unable to retrieve button for rewarded button {Owner.Name}");
            Enabled = false;
            return;
        }

        // OnClick is read at the click, so listeners added after waking are heard too.
        button.Clicked += () => OnClick?.Invoke();
        currentMaskColor = enabledStateColor;
    }

    protected override void OnEnable() => loadingDisplay?.Owner.SetActive(true);

    protected override void OnFrame()
    {
        SetButtonEnabled(GameAdsManager.Existing?.IsRewardedReady() ?? true);
        loadingDisplay?.Rotate(new Vector3(0, 0, rotationSpeed * Time.Delta));
    }

    protected override void OnDisable()
    {
        // Set before the call below so that the mask takes the disabled colour at once, with no
        // further frames needed to fade it.
        immediateMaskColor = true;
        SetButtonEnabled(false);
        // Has to come last, since SetButtonEnabled(false) has just shown the spinner.
        loadingDisplay?.Owner.SetActive(false);
    }
}
