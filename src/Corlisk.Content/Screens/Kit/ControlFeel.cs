namespace Corlisk.Content;

/// <summary>Makes a control brighten under the pointer, sink when pressed, grey when disabled and click when used.</summary>
public sealed class ControlFeel : Behaviour
{
    private const float Quickness = 28;

    /// <summary>The part that moves, which leaves the control's own scale free for animations.</summary>
    public CanvasGroup face = null!;

    /// <summary>The sound event of a click; none when empty.</summary>
    public string sound = "Sfx_UI_Press";

    public bool greysWhenDisabled = true;

    private Control control = null!;
    private float sunk;

    protected override void OnWake()
    {
        control = Get<Control>();
        control.Operated += PlayClick;
    }

    protected override void OnLateFrame()
    {
        var state = control.State;
        face.Greyness = state == ControlState.Disabled && greysWhenDisabled ? 1 : 0;
        face.Brightness = state == ControlState.Hovered ? 0.12f : 0;

        var target = state == ControlState.Pressed ? 1 : 0;
        if (sunk == target)
            return;

        sunk = MathF.Abs(target - sunk) < 0.02f ? target : float.Lerp(target, sunk, MathF.Exp(-Quickness * Time.UnscaledDelta));
        face.Transform.LocalScale = new Vector3(1 - 0.04f * sunk, 1 - 0.08f * sunk, 1);
        face.RectTransform.AnchoredPosition = new Vector2(0, -Space.XS * sunk);
    }

    private void PlayClick() => Sfx.PlayAt(sound, Vector3.Zero);
}
