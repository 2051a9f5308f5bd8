/*
 * Each frame turns the object by one bounded step toward the rotation that faces the target. The
 * setters only store values, which the next frame reads; without a living target the object keeps
 * its rotation.
 */
namespace Corlisk;

/// <summary>Turns its object toward a target at a steady pace.</summary>
public sealed class LookAt : Behaviour
{
    public Transform? target;
    public bool freezeXRotation;
    public bool freezeYRotation;
    public bool freezeZRotation;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void SetTarget(Transform? newTarget, float newSpeed) => (target, speed) = (newTarget, newSpeed);

    public void SetSpeed(float newSpeed) => speed = newSpeed;

    public void RemoveTarget() => target = null;

    protected override void OnFrame()
    {
        // Equal positions give no direction to look along.
        if (!target.IsAlive() || target.Position == Transform.Position)
            return;

        var current = Transform.Euler;
        var wanted = Quaternion.LookRotation(target.Position - Transform.Position).EulerAngles;
        // A frozen axis keeps its present angle.
        var goal = Quaternion.Euler(
            freezeXRotation ? current.X : wanted.X,
            freezeYRotation ? current.Y : wanted.Y,
            freezeZRotation ? current.Z : wanted.Z);
        // Radians become degrees here: speed 1 over 0.02 seconds allows about 1.15 degrees.
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, goal, speed * Time.Delta * Maths.RadToDeg);
    }
}
