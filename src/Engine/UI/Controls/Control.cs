namespace Engine.UI;

/// <summary>An element that the player operates. It has no look of its own: a style follows its <see cref="State"/>.</summary>
public abstract class Control : PointerTarget, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>Raised when the player operates the control, before its own event. It is for styles.</summary>
    public event Action? Operated;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every group above it are interactable.</summary>
    public bool IsUsable => Interactable && Enabled && GroupsAllow(RectTransform);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : isPressed ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPress(PointerEvent pointer) => isPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => isPressed = false;

    void IHoverHandler.OnEnter(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnExit(PointerEvent pointer) => isHovered = false;

    protected void RaiseOperated() => Operated?.Invoke();

    private static bool GroupsAllow(RectTransform? element) =>
        element is null || (element.Group is not { Interactable: false } && GroupsAllow(element.Parent as RectTransform));
}
