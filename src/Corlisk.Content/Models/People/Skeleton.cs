using static Engine.HumanBone;

namespace Corlisk.Content;

/// <summary>The one skeleton of all people. At rest it faces +z with its limbs straight down, and no bone is turned.</summary>
public static class Skeleton
{
    /// <summary>The middle of a fist, from the wrist.</summary>
    public static readonly Vector3 Palm = new(0, -0.075f, 0);

    /// <summary>Turns a hand's socket so that +z runs along the fingers, as a barrel does.</summary>
    public static readonly Quaternion PalmRotation = Quaternion.Euler(90, 0, 0);

    /// <summary>The middle of a hat's opening, from the head's joint.</summary>
    public static readonly Vector3 HatSeat = new(0, 0.28f, 0);

    private static readonly (HumanBone Bone, string Name, HumanBone? Parent, Vector3 Position)[] joints =
    [
        (Hips, "hips", null, new(0, 0.88f, 0)),
        (Spine, "spine_01", Hips, new(0, 0.98f, 0)),
        (Chest, "spine_02", Spine, new(0, 1.12f, 0)),
        (UpperChest, "spine_03", Chest, new(0, 1.26f, 0)),
        (Head, "head", UpperChest, new(0, 1.48f, 0)),
        (LeftUpperArm, "upper_arm_l", UpperChest, new(-0.255f, 1.38f, 0)),
        (LeftLowerArm, "forearm_l", LeftUpperArm, new(-0.255f, 1.09f, 0)),
        (LeftHand, "hand_l", LeftLowerArm, new(-0.255f, 0.82f, 0)),
        (RightUpperArm, "upper_arm_r", UpperChest, new(0.255f, 1.38f, 0)),
        (RightLowerArm, "forearm_r", RightUpperArm, new(0.255f, 1.09f, 0)),
        (RightHand, "hand_r", RightLowerArm, new(0.255f, 0.82f, 0)),
        (LeftUpperLeg, "thigh_l", Hips, new(-0.115f, 0.84f, 0)),
        (LeftLowerLeg, "shin_l", LeftUpperLeg, new(-0.115f, 0.46f, 0)),
        (LeftFoot, "foot_l", LeftLowerLeg, new(-0.115f, 0.09f, 0)),
        (RightUpperLeg, "thigh_r", Hips, new(0.115f, 0.84f, 0)),
        (RightLowerLeg, "shin_r", RightUpperLeg, new(0.115f, 0.46f, 0)),
        (RightFoot, "foot_r", RightLowerLeg, new(0.115f, 0.09f, 0)),
    ];

    private static readonly Dictionary<HumanBone, byte> indices =
        joints.Index().ToDictionary(joint => joint.Item.Bone, joint => (byte)joint.Index);

    public static IReadOnlyDictionary<HumanBone, string> Names { get; } = joints.ToDictionary(joint => joint.Bone, joint => joint.Name);

    /// <summary>In the model's frame, for an average build.</summary>
    public static Vector3 RestPosition(HumanBone bone) => joints[indices[bone]].Position;

    internal static HumanBone? Parent(HumanBone bone) => joints[indices[bone]].Parent;

    internal static Vector3 Offset(HumanBone bone) => RestPosition(bone) - (Parent(bone) is { } parent ? RestPosition(parent) : default);

    internal static Skin On(HumanBone bone) => new(indices[bone]);

    /// <summary>Shared between a bone and its parent, as the cloth over a joint is.</summary>
    internal static Skin Across(HumanBone bone, float parentWeight = 0.5f) =>
        new(indices[bone], indices[Parent(bone)!.Value], parentWeight);

    /// <summary>Adds the bones to a model, in the order that skins count them, with the arms that far from the middle.</summary>
    internal static Transform[] Build(SceneObject model, float shoulder)
    {
        var bones = new Transform[joints.Length];
        foreach (var (bone, name, parent, _) in joints)
        {
            var offset = Offset(bone);
            if (bone is LeftUpperArm or RightUpperArm)
                offset.X = MathF.CopySign(shoulder, offset.X);

            bones[indices[bone]] = (parent is null ? model : bones[indices[parent.Value]].Owner).Child(name, offset).Transform;
        }

        return bones;
    }
}
