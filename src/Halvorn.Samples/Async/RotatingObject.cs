namespace Halvorn.Sample.Async;

/// <summary>Tumbles its object, so that a stalled frame would show.</summary>
public sealed class RotatingObject : Behaviour
{
    /// <summary>Degrees a second, about each axis.</summary>
    public float rotationSpeed = 100;

    protected override void OnFrame() => Transform.Rotate(Vector3.One * rotationSpeed * Time.Delta);
}
