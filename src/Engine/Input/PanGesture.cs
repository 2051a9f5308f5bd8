namespace Engine;

/// <summary>A drag. While the pointer is held it reports every frame, with no movement when at rest.</summary>
public sealed class PanGesture : Gesture
{
    /// <summary>Pixels that the pointer must travel before the pan begins.</summary>
    public float threshold;

    /// <summary>Pixels moved in this frame.</summary>
    public Vector2 Delta => Input.PointerDelta;

    /// <summary>Where the pointer went down.</summary>
    public Vector2 Start { get; private set; }

    protected override void OnFrame()
    {
        if (Input.WasPointerPressed)
            Start = Input.PointerPosition;

        Report(Input.IsPointerDown && (IsUnderWay || Vector2.Distance(Start, Input.PointerPosition) >= threshold));
    }
}
