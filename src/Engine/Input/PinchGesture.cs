namespace Engine;

/// <summary>The wheel, seen as two fingers. It begins with a frame of no change, and ends when the wheel rests.</summary>
public sealed class PinchGesture : Gesture
{
    /// <summary>How much one notch spreads the fingers.</summary>
    public float scalePerNotch = 1.12f;

    private float notches;

    /// <summary>The spread since the last frame: above 1 zooms in.</summary>
    public float Scale { get; private set; } = 1;

    protected override void OnFrame()
    {
        notches += Input.Wheel;
        var isTurning = notches != 0;
        Scale = IsUnderWay ? MathF.Pow(scalePerNotch, notches) : 1;
        if (IsUnderWay)
            notches = 0;
        Report(isTurning);
    }
}
