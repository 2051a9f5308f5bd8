using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Drops a jointed figure and throws a small piece at a floor, in a world of its own, so that the solver is compiled before
/// anybody falls. Its bodies are made as the scene's are: shapes placed within their body, and a fast piece that sweeps.
/// </summary>
internal static class PhysicsRehearsal
{
    public static void Run()
    {
        using var world = new World { SubstepCount = 2, SolverIterations = (6, 2) };
        var floor = world.CreateRigidBody();
        floor.AddShape(Placed(new BoxShape(9, 1, 9)));
        floor.MotionType = MotionType.Static;

        RigidBodyShape[] shapes = [new BoxShape(0.4f), new CapsuleShape(0.2f, 0.3f), new SphereShape(0.2f)];
        var limbs = Array.ConvertAll(shapes, _ => world.CreateRigidBody());
        for (var i = 0; i < limbs.Length; i++)
        {
            limbs[i].AddShape(Placed(shapes[i]), MassInertiaUpdateMode.Preserve);
            limbs[i].Position = new JVector(i * 0.35f, 0.9f, 0);
        }

        var (line, limit) = (JVector.UnitX, AngularLimit.FromDegree(0, 30));
        world.CreateConstraint<BallSocket>(limbs[0], limbs[1]).Initialize(limbs[1].Position);
        world.CreateConstraint<ConeLimit>(limbs[0], limbs[1]).Initialize(line, line, limit);
        world.CreateConstraint<TwistAngle>(limbs[0], limbs[1]).Initialize(line, line, limit);
        world.CreateConstraint<HingeAngle>(limbs[1], limbs[2]).Initialize(line, limit);
        var servo = world.CreateConstraint<AngularServo>(limbs[1], limbs[2]);
        servo.Initialize();
        (servo.TargetRelativeOrientation, servo.MaximumTorque, servo.Bias) = (JQuaternion.Identity, 50, 0.2f);

        // Fast enough to be swept rather than stepped into the floor, as a hat or a shard is.
        var piece = world.CreateRigidBody();
        piece.AddShape(Placed(new BoxShape(0.1f)), MassInertiaUpdateMode.Preserve);
        piece.Position = new JVector(-2, 3, 0);
        piece.SetMassInertia(JSymmetricMatrix.CreateScale(new JVector(0.01f)), 0.8f);
        piece.EnableCcd = true;
        piece.Velocity = new JVector(0, -40, 0);

        // Long enough for the runtime to find the hot methods, and optimise them too.
        for (var step = 0; step < 120; step++)
            world.Step(1 / 60f, multiThread: false);
    }

    private static TransformedShape Placed(RigidBodyShape shape) => new(shape, JVector.Zero, JMatrix.Identity);
}
