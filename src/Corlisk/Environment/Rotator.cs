/*
 * Turns its object each frame by the angular velocity times the frame's duration, so the speed
 * does not depend on the frame rate.
 */
namespace Corlisk;

/// <summary>Spins its object.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 angularVelocity;

    public Space space;

    public enum Space
    {
        Self,
        World,
    }

    protected override void OnFrame()
    {
        if (space == Space.Self)
            Transform.Rotate(angularVelocity * Time.Delta);
        else
            Transform.Rotation = Quaternion.Euler(angularVelocity * Time.Delta) * Transform.Rotation;
    }
}
