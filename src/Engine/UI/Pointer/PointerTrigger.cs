/*
 * Relays the calls that PointerRouter makes on the nearest listening element as plain events, so
 * code can subscribe without writing a handler component; a call with no subscribers does nothing.
 */
namespace Engine.UI;

/// <summary>Offers presses, clicks and hovering on its element as events.</summary>
public sealed class PointerTrigger : PointerTarget, IPressHandler, IClickHandler, IHoverHandler
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>
    /// Raised before Clicked, and without it when a drag on another element takes over the press.
    /// </summary>
    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IHoverHandler.OnEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IHoverHandler.OnExit(PointerEvent pointer) => Exited?.Invoke(pointer);
}
