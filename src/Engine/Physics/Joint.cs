using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Ties its object's body to another at its own origin. Limits count from the way the two stand when the joint wakes.</summary>
public sealed class Joint : Behaviour
{
    public Body connectedBody = null!;

    /// <summary>In the object's space: the line along a limb, or a hinge's pin.</summary>
    public Vector3 axis = Vector3.Up;

    /// <summary>Degrees by which <see cref="axis"/> may tilt; 0 makes a hinge.</summary>
    public float swing = 45;

    /// <summary>In the object's space: the middle of the cone that <see cref="axis"/> tilts in, if it is not the axis itself.</summary>
    public Vector3? swingCenter;

    /// <summary>Degrees by which the body may turn about <see cref="axis"/>.</summary>
    public (float Min, float Max) twist = (-30, 30);

    private Body body = null!;
    private Quaternion rest;
    private AngularServo? servo;

    /// <summary>
    /// Turns the body toward a rotation relative to the connected one, with at most <paramref name="torque"/> newton metres.
    /// </summary>
    internal void Drive(Quaternion relativeRotation, float torque)
    {
        if (servo is not { IsValid: true })
            return;

        servo.TargetRelativeOrientation = Quaternion.Normalize(relativeRotation);
        servo.MaximumTorque = torque;
        servo.Bias = 0.2f;
    }

    /// <summary>Only resists turning, like a rusty hinge.</summary>
    internal void Stiffen(float torque)
    {
        if (servo is { IsValid: true } && (servo.Bias > 0 || servo.MaximumTorque != torque))
            (servo.MaximumTorque, servo.Bias) = (torque, 0);
    }

    internal void BeforeStep()
    {
        if (servo is not { IsValid: true } && body.IsRunning && connectedBody.IsRunning && !(body.IsKinematic && connectedBody.IsKinematic))
            Connect(connectedBody.Solver, body.Solver);
    }

    protected override void OnWake()
    {
        body = Get<Body>();
        rest = Quaternion.Conjugate(connectedBody.Transform.Rotation) * Transform.Rotation;
    }

    protected override void OnEnable() => Physics.World.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics.World.Joints.Remove(this);
        body.Release();
    }

    private void Connect(RigidBody parent, RigidBody child)
    {
        var world = Physics.World.Solver;
        var actual = body.Simulated;
        world.CreateConstraint<BallSocket>(parent, child).Initialize(actual.Position);
        servo = world.CreateConstraint<AngularServo>(parent, child);
        servo.Initialize();

        // Limits are measured from the pose in which they are made, so the body stands at rest for a moment.
        var atRest = Quaternion.Normalize(connectedBody.Simulated.Rotation * rest);
        body.Simulated = actual with { Rotation = atRest };
        Limit(world, parent, child, atRest);
        body.Simulated = actual;
    }

    private void Limit(Jitter2.World world, RigidBody parent, RigidBody child, Quaternion atRest)
    {
        var line = atRest * Vector3.Normalize(axis);
        var turning = AngularLimit.FromDegree(twist.Min, twist.Max);
        if (swing <= 0)
        {
            world.CreateConstraint<HingeAngle>(parent, child).Initialize(line, turning);
            return;
        }

        var middle = atRest * Vector3.Normalize(swingCenter ?? axis);
        world.CreateConstraint<ConeLimit>(parent, child).Initialize(middle, line, AngularLimit.FromDegree(0, swing));
        world.CreateConstraint<TwistAngle>(parent, child).Initialize(line, line, turning);
    }
}
