namespace Corlisk;

/// <summary>Turns an element in the plane of the screen.</summary>
public sealed class RotatingRectTransform : Behaviour
{
    public bool useUnscaledDeltaTime = true;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = 150;

    public float DeltaTime() => useUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, speed * DeltaTime()));
}
