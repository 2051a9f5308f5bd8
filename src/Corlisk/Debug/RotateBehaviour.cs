namespace Corlisk;

/// <summary>Turns its object about its own axes.</summary>
public sealed class RotateBehaviour : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotationSpeed = new(0, 0, 360);

    protected override void OnFrame() => Transform.Rotate(rotationSpeed * Time.Delta);
}
