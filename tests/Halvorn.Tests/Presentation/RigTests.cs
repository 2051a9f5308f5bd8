/*
 * Checks how a rigged character goes limp, wholly or in one limb, and blends back to its
 * animation. Build makes a chain of root, chest, arm and hand whose looping clip holds every bone
 * in place, with arm and hand level with the chest at height 2. Heights therefore tell the state:
 * 2 means animated, and less means that physics has the bone. Bone gives each link its collider,
 * body and joint.
 */
namespace Halvorn.Tests;

public sealed class RigTests
{
    [Fact]
    public void The_whole_body_falls_and_blends_back_to_its_animation() => Launch.Fresh(host =>
    {
        var character = Build(host, new RiggedCharacter());
        var collisions = 0;
        character.OnPartCollide += (_, _) => collisions++;
        // The box is 2 high and centred one unit down, so its top is at height 0.
        new SceneObject("Floor").Add(new BoxCollider { center = -Vector3.Up, size = new(20, 2, 20) });
        character.SetRagdoll(true);
        host.Run(2);
        Assert.True(Height(character, "chest") < 0.5f);
        Assert.NotEqual(0, collisions);

        character.ExitRagdollWithLerp(0.5f);
        host.Run(0.25f);
        Assert.InRange(Height(character, "chest"), 1.2f, 2);
        // This goes past the half-second blend, 0.55 in all, so the hand must be back at its
        // animated height and not merely near it.
        host.Run(0.3f);
        Assert.Equal(2, Height(character, "hand"), 0.01f);
        Assert.Equal(BodyRegion.RightArm, character.GetBodyPart("arm")!.GetMaskPart());
    });

    [Fact]
    public void A_limb_of_the_copy_hangs_from_a_body_that_keeps_its_pose_and_blends_back() => Launch.Fresh(host =>
    {
        var character = Build(host, new PartialRagdollRiggedCharacter());
        // The animated skeleton keeps no behaviours and only supplies the pose, while the skin is
        // bound to the bones of the copy.
        Assert.Empty(character.animatedRootTransform!.FindAllInChildren<Behaviour>());
        Assert.All(character.SkinnedMesh!.bones, bone => Assert.True(bone.IsUnder(character.Transform.FindNamed("Ragdoll_root")!)));

        character.SetPartialRagdoll(HumanBone.RightUpperArm, enabled: true, overrideChildren: false);
        host.Run(2);
        Assert.Equal(2, Height(character, "chest"), 0.01f);
        // The hand is half a unit from the arm, so an arm hanging straight down would put it at
        // 1.5. The chest must meanwhile stay at 2.
        Assert.InRange(Height(character, "hand"), 1.4f, 1.8f);
        Assert.True(character.GetBodyPart("hand")!.IsRagdoll);

        // The same limb that was named by its human role above is named here by its bone.
        character.StopPartialRagdollWithLerpAnim("arm", overrideChildren: true, lerpTime: 0.5f);
        host.Run(0.25f);
        Assert.InRange(Height(character, "hand"), 1.6f, 1.95f);
        host.Run(0.3f);
        Assert.Equal(2, Height(character, "hand"), 0.01f);
    });

    [Fact]
    public void A_bone_gives_the_number_of_its_mask_region_and_one_that_heads_none_the_last() => Launch.Fresh(host =>
    {
        var character = Build(host, new RiggedCharacter());
        var parts = new[] { "chest", "arm", "hand" }.Select(name => character.GetBodyPart(name)!).ToList();

        // The numbers are pinned as well as the names, so reordering the enum fails here. The hand
        // has no human role in Build, and so gets the last value.
        Assert.Equal([1, 6, 13], parts.Select(part => (int)part.GetMaskPart()));
        Assert.Equal([BodyRegion.Body, BodyRegion.RightArm, BodyRegion.LastBodyPart], parts.Select(part => part.GetMaskPart()));
        Assert.Equal([true, true, false], parts.Select(part => part.CorrespondToMaskBodyPart()));
    });

    private static float Height(RiggedCharacter character, string part) => character.GetBodyPart(part)!.Transform.Position.Y;

    /// <summary>A chest two units up, whose animation holds an arm and a hand straight out.</summary>
    private static T Build<T>(HeadlessHost host, T character) where T : RiggedCharacter
    {
        Construction.Run(() =>
        {
            var owner = new SceneObject("Character");
            var bones = new List<Transform> { new SceneObject("root", owner.Transform).Transform };
            var clip = new AnimationClip("Reach", 1, loops: true);
            foreach (var (name, place) in new[] { ("chest", Vector3.Up * 2), ("arm", Vector3.Right / 2), ("hand", Vector3.Right / 2) })
            {
                // Each bone hangs from the one added before it, and its place is local to that
                // parent.
                bones.Add(Bone(name, place, bones[^1]));
                clip.Move(name, _ => place).Turn(name, _ => Quaternion.Identity);
            }

            var roles = new Dictionary<HumanBone, string> { [HumanBone.Chest] = "chest", [HumanBone.RightUpperArm] = "arm" };
            owner.Add(new Animator { Graph = new(new AnimatorLayer(new AnimatorState("Reach", clip))) { BoneNames = roles } });
            // The root is left out of the skin, as it has no body and no part of its own.
            owner.Add<SkinnedMeshRenderer>().Bind([.. bones[1..]]);
            (character as PartialRagdollRiggedCharacter)?.animatedRootTransform = bones[0];
            // The character goes on last, when the animator, the skin and the bones it works with
            // are all there.
            return owner.Add(character);
        });
        host.Step(3);
        return character;
    }

    private static Transform Bone(string name, Vector3 place, Transform parent)
    {
        var bone = new SceneObject(name, parent);
        bone.Transform.LocalPosition = place;
        bone.Add(new SphereCollider { center = Vector3.Right / 4, radius = 0.15f });
        bone.Add<Body>();
        bone.Add<RiggedBodyPart>();
        // The root has no body, so the chest gets no joint and can fall freely; the arm and the
        // hand are each tied to the bone above.
        if (parent.Find<Body>() is { } above)
            bone.Add(new Joint { connectedBody = above, axis = Vector3.Right, swing = 70 });
        return bone.Transform;
    }
}
