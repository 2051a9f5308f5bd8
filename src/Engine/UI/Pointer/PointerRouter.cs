namespace Engine.UI;

/// <summary>Turns the pointer's state into the events of the element under it, or of the nearest one above that listens.</summary>
public static class PointerRouter
{
    /// <summary>How far, in canvas units, a press travels before it becomes a drag.</summary>
    private const float DragThreshold = 20;

    private static RectTransform? hovered;
    private static RectTransform? pressed;
    private static RectTransform? clickable;
    private static RectTransform? draggable;
    private static Vector2 pressPosition;
    private static bool isDragging;

    /// <summary>The frontmost element that catches the pointer where it is in this frame.</summary>
    public static RectTransform? Under { get; private set; }

    /// <summary>The element that the present or last press began on.</summary>
    public static RectTransform? PressedOn { get; private set; }

    public static bool IsOverUI => Under is not null;

    private static PointerEvent Pointer => new(Input.PointerPosition, Input.PointerDelta, pressPosition);

    /// <summary>The element, or the nearest one above it, that has a handler of some kind.</summary>
    internal static RectTransform? Listener<T>(RectTransform? element) where T : class
    {
        for (; element is not null; element = element.Parent as RectTransform)
        {
            foreach (var component in element.Owner.Components)
            {
                if (component is T and Behaviour { IsRunning: true })
                    return element;
            }
        }

        return null;
    }

    internal static void Run()
    {
        Under = HitTest.At(Input.PointerPosition);
        Hover(Listener<IHoverHandler>(Under));
        if (Input.WasPointerPressed)
            Press();
        else if (Input.IsPointerDown || Input.WasPointerReleased)
            Drag();

        if (Input.WasPointerReleased)
            Release();
        if (Input.Wheel != 0)
            Send<IWheelHandler>(Listener<IWheelHandler>(Under), static handler => handler.OnWheel(Input.Wheel));
    }

    private static void Hover(RectTransform? element)
    {
        if (element == hovered)
            return;

        Send<IHoverHandler>(hovered, static handler => handler.OnExit(Pointer), evenIfHidden: true);
        Send<IHoverHandler>(hovered = element, static handler => handler.OnEnter(Pointer));
    }

    private static void Press()
    {
        (PressedOn, pressPosition, isDragging) = (Under, Input.PointerPosition, false);
        (pressed, clickable, draggable) = (Listener<IPressHandler>(Under), Listener<IClickHandler>(Under), Listener<IDragHandler>(Under));
        Send<IPressHandler>(pressed, static handler => handler.OnPress(Pointer));
    }

    private static void Drag()
    {
        if (!isDragging && draggable is not null && Vector2.Distance(pressPosition, Pointer.Position) > DragThreshold * Canvas.ScreenScale)
            StartDrag();
        if (isDragging)
            Send<IDragHandler>(draggable, static handler => handler.OnDrag(Pointer));
    }

    /// <summary>A list that starts to scroll takes the pointer away from the button in it.</summary>
    private static void StartDrag()
    {
        isDragging = true;
        clickable = null;
        if (pressed != draggable)
            LetGo();
        Send<IDragHandler>(draggable, static handler => handler.OnDragStart(Pointer));
    }

    private static void Release()
    {
        LetGo();

        if (clickable == Listener<IClickHandler>(Under))
            Send<IClickHandler>(clickable, static handler => handler.OnClick(Pointer));
        if (isDragging)
            Send<IDragHandler>(draggable, static handler => handler.OnDragEnd(Pointer), evenIfHidden: true);
        (clickable, draggable, isDragging) = (null, null, false);
    }

    /// <summary>Losing the focus lets go of the button too, and that is no click. A press made after it is one, even if the focus never comes back.</summary>
    internal static void ForgetClick() => clickable = null;

    private static void LetGo()
    {
        Send<IPressHandler>(pressed, static handler => handler.OnRelease(Pointer), evenIfHidden: true);
        pressed = null;
    }

    private static void Send<T>(RectTransform? element, Action<T> message, bool evenIfHidden = false) where T : class
    {
        // By index, because a handler may add or destroy components.
        for (var i = 0; element.IsAlive() && i < element.Owner.Components.Length; i++)
        {
            if (element.Owner.Components[i] is T handler and Behaviour behaviour && (evenIfHidden || behaviour.IsRunning))
                Journal.Guard(message, handler, behaviour);
        }
    }
}
