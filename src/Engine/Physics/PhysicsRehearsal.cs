using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Drops a jointed figure on a floor, in a world of its own, so that the solver is compiled before anybody falls.</summary>
internal static class PhysicsRehearsal
{
    public static void Run()
    {
        using var world = new World { SubstepCount = 2 };
        world.NullBody.AddShape(new BoxShape(9, 1, 9));
        RigidBodyShape[] shapes = [new BoxShape(0.4f), new CapsuleShape(0.2f, 0.3f), new SphereShape(0.2f)];
        var limbs = Array.ConvertAll(shapes, _ => world.CreateRigidBody());
        for (var i = 0; i < limbs.Length; i++)
        {
            limbs[i].AddShape(shapes[i]);
            limbs[i].Position = new JVector(i * 0.35f, 0.9f, 0);
        }

        var (line, limit) = (JVector.UnitX, AngularLimit.FromDegree(0, 30));
        world.CreateConstraint<BallSocket>(limbs[0], limbs[1]).Initialize(limbs[1].Position);
        world.CreateConstraint<ConeLimit>(limbs[0], limbs[1]).Initialize(line, line, limit);
        world.CreateConstraint<TwistAngle>(limbs[0], limbs[1]).Initialize(line, line, limit);
        world.CreateConstraint<HingeAngle>(limbs[1], limbs[2]).Initialize(line, limit);

        // Long enough for the runtime to find the hot methods, and optimise them too.
        for (var step = 0; step < 120; step++)
            world.Step(1 / 60f, multiThread: false);
    }
}
