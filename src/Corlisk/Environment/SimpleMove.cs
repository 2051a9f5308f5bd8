namespace Corlisk;

/// <summary>Moves its object by the same step, along its own axes, in every frame.</summary>
public sealed class SimpleMove : Behaviour
{
    public Vector3 movement;

    protected override void OnFrame() => Transform.Position += Transform.TransformDirection(movement);
}
