/*
 * Checks that a ragdoll copies its animated bones, goes limp, comes to rest and can be brought
 * back. Column builds three bones one above another, each with a limb of its own that carries a
 * body and a collider, and a Poser that sets the bone's local pose again in OnFrame. The tests
 * then change Mode, State and the weights, let the host run, and compare bones with limbs.
 */
using static Engine.Tests.Yard;

namespace Engine.Tests;

public sealed class RagdollTests
{
    [Fact]
    public void It_shadows_the_pose_falls_in_one_piece_lies_still_and_comes_back() => Launch.Fresh(host =>
    {
        Ground();
        var ragdoll = Construction.Run(Column);
        var (hips, head) = (ragdoll.muscles[0], ragdoll.muscles[^1]);
        host.Step(2);
        // The ray flies level at 1.3 m. The top limb stands at 0.1 + 2 × 0.5 = 1.1 m and its box
        // reaches from 1.05 to 1.55 m, so only that box lies at this height.
        Assert.True(Physics.Raycast(new Ray(new(0, 1.3f, -5), Vector3.Forward), out var hit));
        Assert.Same(head.Body, hit.Collider.Body);

        (ragdoll.Mode, ragdoll.State, ragdoll.MuscleWeight) = (RagdollMode.Active, RagdollState.Dead, 0.1f);
        head.Body.AddImpulse(new(0, 0, 100));
        host.Run(5);

        Assert.InRange(head.Bone.Position.Y, 0.05f, 0.3f);
        Assert.InRange(head.Bone.Position.Z, 0.5f, 8);
        AssertNear(head.Transform.Position, head.Bone.Position, 0.03f);
        Assert.False(hips.Body.NeedsSimulating);

        (ragdoll.Mode, ragdoll.State) = (RagdollMode.Kinematic, RagdollState.Alive);
        host.Step();
        AssertNear(new(0, 1.1f, 0), head.Transform.Position);
    });

    [Fact]
    public void Pins_hold_it_up_against_a_blow() => Launch.Fresh(host =>
    {
        Ground();
        var ragdoll = Construction.Run(Column);
        host.Step(2);
        (ragdoll.Mode, ragdoll.PinWeight) = (RagdollMode.Active, 0.35f);
        ragdoll.muscles[^1].Body.AddImpulse(new(0, 0, 60));

        host.Run(2);

        AssertNear(new(0, 1.1f, 0), ragdoll.muscles[^1].Bone.Position, 0.1f);
    });

    /// <summary>Three upright bones that an animation would hold still.</summary>
    private static Ragdoll Column()
    {
        var ragdoll = new SceneObject("Ragdoll").Add<Ragdoll>();
        Muscle? parent = null;
        for (var i = 0; i < 3; i++)
        {
            // The local height is 0.1 m for the first bone and 0.5 m above the parent for the
            // others, which gives world heights of 0.1, 0.6 and 1.1 m.
            var bone = new SceneObject("Bone", parent?.Bone).Add(new Poser { position = new(0, i == 0 ? 0.1f : 0.5f, 0) }).Transform;
            bone.Position = new(0, 0.1f + 0.5f * i, 0);
            var limb = new SceneObject("Limb", ragdoll.Transform);
            limb.Transform.Position = bone.Position;
            limb.Add(new BoxCollider { center = new(0, 0.2f, 0), size = new(0.3f, 0.5f, 0.25f) });
            var body = limb.Add(new Body { mass = 10 });
            if (parent is not null)
                limb.Add(new Joint { connectedBody = parent.Body, swing = 30 });
            // The constructor reads the old parent before the assignment replaces it, so each
            // muscle hangs from the one before.
            ragdoll.muscles = [.. ragdoll.muscles, parent = new Muscle(body, bone, MuscleGroup.Spine, parent)];
        }

        return ragdoll;
    }

    private sealed class Poser : Behaviour
    {
        public Vector3 position;

        protected override void OnFrame() => Transform.SetLocalPose(position, Quaternion.Identity);
    }
}
