namespace Engine;

/// <summary>The pointer and the keys as they are in this frame. The host feeds them between frames.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> buttonChanges = [];
    private static readonly Queue<(Key Key, bool IsDown)> keyChanges = [];
    private static readonly HashSet<Key> heldKeys = [];
    private static readonly HashSet<Key> pressedKeys = [];
    private static Vector2 fedPosition;
    private static bool fedIsDown;
    private static float fedWheel;

    /// <summary>Screen pixels from the bottom left. While the button is held it may lie outside the screen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The move since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Touch 0, from the frame of the press to the frame of the release.</summary>
    public static Touch? Touch =>
        WasPointerPressed ? new(PointerPosition, PointerDelta, TouchPhase.Began)
        : WasPointerReleased ? new(PointerPosition, PointerDelta, TouchPhase.Ended)
        : IsPointerDown ? new(PointerPosition, PointerDelta, PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
        : null;

    /// <summary>Keys arrive only when the host is in development mode.</summary>
    public static bool IsKeyDown(Key key) => heldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => pressedKeys.Contains(key);

    public static void FeedPointer(Vector2 position) => fedPosition = position;

    public static void FeedButton(bool isDown)
    {
        if (isDown != fedIsDown)
            buttonChanges.Enqueue((fedPosition, fedIsDown = isDown));
    }

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedKey(Key key, bool isDown)
    {
        if (App.IsDev)
            keyChanges.Enqueue((key, isDown));
    }

    /// <summary>Lets go of everything, for a window that will not hear of the releases.</summary>
    internal static void ReleaseAll()
    {
        FeedButton(false);
        foreach (var key in heldKeys)
            FeedKey(key, false);
    }

    internal static void BeginFrame()
    {
        // One change a frame, so that a click shorter than a frame is still seen going down and coming up.
        var hasChange = buttonChanges.TryDequeue(out var change);
        var position = hasChange ? change.Position : fedPosition;
        WasPointerPressed = hasChange && change.IsDown;
        WasPointerReleased = hasChange && !change.IsDown;
        IsPointerDown = hasChange ? change.IsDown : IsPointerDown;
        PointerDelta = WasPointerPressed ? Vector2.Zero : position - PointerPosition;
        PointerPosition = position;
        (Wheel, fedWheel) = (fedWheel, 0);

        pressedKeys.Clear();
        while (keyChanges.TryDequeue(out var key))
        {
            if (!key.IsDown)
                heldKeys.Remove(key.Key);
            else if (heldKeys.Add(key.Key))
                pressedKeys.Add(key.Key);
        }
    }
}
