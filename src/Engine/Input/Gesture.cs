namespace Engine;

/// <summary>Recognises one gesture while it is enabled, ahead of all other updates, whatever the UI does with the same pointer.</summary>
[WakeOrder(-1000)]
public abstract class Gesture : Behaviour
{
    /// <summary>Raised in every frame of the gesture, from the one in which it begins to the one in which it ends.</summary>
    public event Action? Updated;

    public GestureState State { get; private set; }

    /// <summary>Where the gesture is, in screen pixels, held inside the view.</summary>
    public Vector2 Focus => Vector2.Clamp(Input.PointerPosition, Vector2.Zero, Screen.Size);

    private protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    protected override void OnDisable() => State = GestureState.Idle;

    private protected void Report(bool isHappening)
    {
        State = (IsUnderWay, isHappening) switch
        {
            (false, true) => GestureState.Began,
            (true, true) => GestureState.Executing,
            (true, false) => GestureState.Ended,
            (false, false) => GestureState.Idle,
        };

        if (State != GestureState.Idle)
            Updated?.Invoke();
    }
}
