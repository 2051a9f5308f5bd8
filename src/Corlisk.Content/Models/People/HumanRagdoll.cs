using static Engine.HumanBone;

namespace Corlisk.Content;

/// <summary>The ragdoll of the shared skeleton. Its eleven limbs weigh 72 kg in all, and are also where a person can be hit.</summary>
public static class HumanRagdoll
{
    /// <summary>Adds the ragdoll as a child of <paramref name="root"/>. The figure must still stand at rest.</summary>
    public static Ragdoll Add(SceneObject root, Figure figure, Look look)
    {
        var rig = new Rig(root.Child("Ragdoll"), figure);
        var build = look.Physique;

        var hips = rig.Limb(Hips, MuscleGroup.Hips, null, 15, Trunk(0.04f, build.Waist, 0.32f, build.Belly));
        var chest = rig.Limb(Chest, MuscleGroup.Spine, hips, 19, Trunk(0.18f, build.Shoulder - 0.03f, 0.36f, build.Chest));
        rig.Join(chest, Vector3.Up, swing: 38, twist: 40, swingCenter: new(0, 1, 0.25f));

        // It reaches up into the hat, so that a shot there counts.
        var skull = new CapsuleCollider { center = new(0, 0.21f, 0), radius = 0.19f, height = 0.46f };
        rig.Join(rig.Limb(Head, MuscleGroup.Head, chest, 6, skull), Vector3.Up, swing: 40, twist: 65);

        AddArm(rig, chest, LeftUpperArm, LeftLowerArm, -1, build.Limbs);
        AddArm(rig, chest, RightUpperArm, RightLowerArm, 1, build.Limbs);
        AddLeg(rig, hips, LeftUpperLeg, LeftLowerLeg, -1, build.Limbs);
        AddLeg(rig, hips, RightUpperLeg, RightLowerLeg, 1, build.Limbs);
        return rig.Finish();
    }

    private static void AddArm(Rig rig, Muscle chest, HumanBone upper, HumanBone lower, int side, float thickness)
    {
        var upperArm = rig.Limb(upper, MuscleGroup.Arm, chest, 3, Hanging(0.29f, 0.085f * thickness));
        rig.Join(upperArm, Vector3.Down, swing: 95, twist: 100, swingCenter: new(side, -0.6f, 0.6f));
        rig.Hinge(rig.Limb(lower, MuscleGroup.Arm, upperArm, 2.5f, Hanging(0.36f, 0.075f * thickness)), -140, 0);
    }

    private static void AddLeg(Rig rig, Muscle hips, HumanBone upper, HumanBone lower, int side, float thickness)
    {
        var thigh = rig.Limb(upper, MuscleGroup.Leg, hips, 6, Hanging(0.38f, 0.11f * thickness));
        rig.Join(thigh, Vector3.Down, swing: 62, twist: 45, swingCenter: new(side * 0.3f, -1, 0.7f));
        rig.Hinge(rig.Limb(lower, MuscleGroup.Leg, thigh, 4.5f, Hanging(0.4f, 0.095f * thickness)), 0, 120);
    }

    private static BoxCollider Trunk(float middle, float halfWidth, float height, float halfDepth) =>
        new() { center = new(0, middle, 0), size = new(2 * halfWidth, height, 2 * halfDepth) };

    private static CapsuleCollider Hanging(float length, float radius) =>
        new() { center = new(0, -length / 2, 0), radius = radius, height = length + radius };

    private sealed class Rig(SceneObject holder, Figure figure)
    {
        private readonly List<Muscle> muscles = [];

        public Muscle Limb(HumanBone role, MuscleGroup group, Muscle? parent, float mass, Collider shape)
        {
            var bone = figure.Bone(role);
            var limb = holder.Child($"{role} limb");
            limb.Layer = Layers.Damageable;
            limb.Transform.SetPose(bone.Position, bone.Rotation);
            limb.Add(shape);
            muscles.Add(new Muscle(limb.Add(new Body { mass = mass, IsKinematic = true, spinDrag = 2 }), bone, group, parent));
            return muscles[^1];
        }

        public void Join(Muscle limb, Vector3 axis, float swing, float twist, Vector3? swingCenter = null) =>
            Tie(limb, new Joint { axis = axis, swing = swing, swingCenter = swingCenter, twist = (-twist, twist) });

        public void Hinge(Muscle limb, float min, float max) =>
            Tie(limb, new Joint { axis = Vector3.Right, swing = 0, twist = (min, max) });

        public Ragdoll Finish() => holder.Add(new Ragdoll { muscles = [.. muscles] });

        private static void Tie(Muscle limb, Joint joint)
        {
            joint.connectedBody = limb.Parent!.Body;
            limb.Body.Owner.Add(joint);
        }
    }
}
