namespace Corlisk;

/// <summary>Turns an object about its own axes, in real time.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public Vector3 speed = new(0, 40, 0);

    protected override void OnFrame() => Transform.Rotate(speed * Time.UnscaledDelta);
}
