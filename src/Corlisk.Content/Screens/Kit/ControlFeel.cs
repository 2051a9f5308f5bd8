namespace Corlisk.Content;

/// <summary>
/// Makes a control brighten under the pointer, sink when pressed, grey when disabled and click when used. A control that
/// would refuse a press greys too, and a press on it sounds refused; what the press does is left to the control.
/// </summary>
public sealed class ControlFeel : Behaviour, IPressHandler
{
    private const float Quickness = 28;

    /// <summary>The part that moves, which leaves the control's own scale free for animations.</summary>
    public CanvasGroup face = null!;

    /// <summary>The sound event of a click; none when empty.</summary>
    public string sound = "Sfx_UI_Press";

    public bool greysWhenDisabled = true;

    /// <summary>Whether a press would be refused now. It is asked as the press begins, before the control acts on it.</summary>
    public Func<bool>? refuses;

    public string refusedSound = "Sfx_UI_Denied";

    private Control control = null!;
    private float sunk;
    private bool isRefused;

    void IPressHandler.OnPress(PointerEvent pointer) => isRefused = refuses?.Invoke() ?? false;

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    protected override void OnWake()
    {
        control = Get<Control>();
        control.Operated += PlayClick;
    }

    protected override void OnLateFrame()
    {
        var state = control.State;
        face.Greyness = (state == ControlState.Disabled || refuses?.Invoke() == true) && greysWhenDisabled ? 1 : 0;
        face.Brightness = state == ControlState.Hovered ? 0.12f : 0;

        var target = state == ControlState.Pressed ? 1 : 0;
        if (sunk == target)
            return;

        sunk = MathF.Abs(target - sunk) < 0.02f ? target : float.Lerp(target, sunk, MathF.Exp(-Quickness * Time.UnscaledDelta));
        face.Transform.LocalScale = new Vector3(1 - 0.04f * sunk, 1 - 0.08f * sunk, 1);
        face.RectTransform.AnchoredPosition = new Vector2(0, -Space.XS * sunk);
    }

    private void PlayClick() => Sfx.PlayAt(isRefused ? refusedSound : sound, Vector3.Zero);
}
