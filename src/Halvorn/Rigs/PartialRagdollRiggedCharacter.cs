/*
 * On start the animated skeleton is duplicated by PhysicalCopy, its own joints and bodies are
 * removed, and the skins are rebound to the copy. From then on the chosen update moment runs
 * UpdateRagdollBones, where each RagdollBone writes the animated local pose onto its copy unless
 * that copy's part is limp. The SetPartialRagdoll methods switch parts between the two states.
 * StopPartialRagdollWithLerpAnim also starts a timed blend, which the same update loop carries
 * forward.
 */
namespace Halvorn.Character;

/// <summary>A character whose limbs can go limp one by one: its skin sits on a physical copy that follows the animated skeleton.</summary>
public class PartialRagdollRiggedCharacter : RiggedCharacter
{
    /// <summary>The top of the animated skeleton, above every skinned bone.</summary>
    public Transform? animatedRootTransform;

    /// <summary>Bones without a part keep their pose.</summary>
    public bool copyOnlyBodyParts = true;

    /// <summary>The top of the copy follows the animated top.</summary>
    public bool rootLocalUpdate = true;

    public EUpdateTime boneAnimUpdateTime = EUpdateTime.eLateUpdate;

    private readonly List<RagdollBone> ragdollSkeleton = [];
    /// <summary>
    /// Keyed by the parts on the copy, so looking up any other part gives null.
    /// </summary>
    private readonly Dictionary<RiggedBodyPart, RagdollBone> cachedRagdollBones = [];
    private Transform? ragdollRootTransform;

    public enum EUpdateTime { eUpdate, eFixedUpdate, eLateUpdate }

    /// <summary>A part that goes limp always takes those below it along; one that recovers, only with the override.</summary>
    public void SetPartialRagdoll(RiggedBodyPart? part, bool enabled, bool overrideChildren) =>
        part?.SetIsRagdoll(enabled, enabled || overrideChildren);

    public void SetPartialRagdoll(HumanBone bone, bool enabled, bool overrideChildren) =>
        SetPartialRagdoll(GetBodyPart(bone), enabled, overrideChildren);

    public void SetPartialRagdoll(string partId, bool enabled, bool overrideChildren) =>
        SetPartialRagdoll(GetBodyPart(partId), enabled, overrideChildren);

    public void StopPartialRagdollWithLerpAnim(RiggedBodyPart? part, bool overrideChildren, float lerpTime)
    {
        if (part is null)
            return;

        // Without the override, children that are limp stay limp and get no blend.
        part.SetIsRagdoll(false, overrideChildren);
        // StartLerp records the limp pose, so it has to run before the next bone update, which
        // would otherwise snap the copy to the animation. A lerpTime of zero or less starts no
        // blend and gives exactly that snap.
        foreach (var each in (overrideChildren ? part.ChildrenParts : []).Prepend(part))
            RetrieveRagdollBone(each)?.StartLerp(lerpTime);
    }

    public void StopPartialRagdollWithLerpAnim(HumanBone bone, bool overrideChildren, float lerpTime) =>
        StopPartialRagdollWithLerpAnim(GetBodyPart(bone), overrideChildren, lerpTime);

    public void StopPartialRagdollWithLerpAnim(string partId, bool overrideChildren, float lerpTime) =>
        StopPartialRagdollWithLerpAnim(GetBodyPart(partId), overrideChildren, lerpTime);

    /// <summary>
    /// Pairs bones by name alone, so a bone and its copy must keep the same name, and names should
    /// be unique within the skeleton.
    /// </summary>
    public Transform? FindRagdollBone(Transform originalBone) => ragdollRootTransform?.FindNamed(originalBone.Owner.Name);

    public Transform? FindAnimatedBone(Transform ragdollBone) => animatedRootTransform?.FindNamed(ragdollBone.Owner.Name);

    public RagdollBone? RetrieveRagdollBone(RiggedBodyPart part) => cachedRagdollBones.GetValueOrDefault(part);

    public void UpdateRagdollBones(float deltaTime)
    {
        // While the whole character is a ragdoll no copy follows, and running blends pause where
        // they are.
        if (IsRagdoll)
            return;

        foreach (var bone in ragdollSkeleton)
            bone.UpdateBone(deltaTime);
    }

    protected override void OnSetup() => ActiveSkeletonIsRagdoll = true;

    protected override void OnStart()
    {
        // The copy exists and the skins are bound to it by the time the base start runs.
        GenerateRagdollSkeleton();
        base.OnStart();
    }

    protected override void OnFrame() => FollowAt(EUpdateTime.eUpdate);

    protected override void OnFixedStep() => FollowAt(EUpdateTime.eFixedUpdate);

    protected override void OnLateFrame()
    {
        FollowAt(EUpdateTime.eLateUpdate);
        base.OnLateFrame();
    }

    private void FollowAt(EUpdateTime moment)
    {
        // The three hooks all call this, but just the one matching the setting moves the bones, so
        // a blend advances once per chosen update.
        if (moment == boneAnimUpdateTime)
            UpdateRagdollBones(Time.Delta);
    }

    private void GenerateRagdollSkeleton()
    {
        SetupAnimator();
        if (characterAnimator is null || animatedRootTransform is null)
        {
            Log.LogMsg(
                Log.MsgType.Error, nameof(PartialRagdollRiggedCharacter), "Unable to setup the partial humanoid (missing root bone)");
            return;
        }

        ragdollRootTransform = PhysicalCopy.Of(animatedRootTransform, characterAnimator.Transform);
        // The new name no longer equals the animated top's, which is why that pair is added
        // directly below and not found by name.
        ragdollRootTransform.Owner.Name = "Ragdoll_" + animatedRootTransform.Owner.Name;
        // Must follow the copying, which reads these bodies and joints. Joints are listed ahead of
        // the bodies they are tied to.
        animatedRootTransform.Owner.RemoveAllComponentsInHierarchyWithPriorityOrder([typeof(Joint), typeof(Body)], destroyImmediate: true);
        if (rootLocalUpdate)
            ragdollSkeleton.Add(new(animatedRootTransform, ragdollRootTransform, null));

        // Keeps the length and order of the source array, because skin weights refer to bones by
        // index.
        var bones = RetrieveRagdollSkeleton();
        FindAllInChildren<SkinnedMeshRenderer>().ForEach(skin => skin.bones = bones);
    }

    /// <summary>Pairs each skinned bone with its copy, and gives the copies. A bone that has none stands for itself.</summary>
    private Transform[] RetrieveRagdollSkeleton() => Array.ConvertAll(SkinnedMesh?.bones ?? [], animated =>
    {
        if (FindRagdollBone(animated) is not { } copy)
            return animated;

        var bone = new RagdollBone(animated, copy, copy.Find<RiggedBodyPart>());
        if (bone.BodyPart is not null)
            cachedRagdollBones[bone.BodyPart] = bone;
        // A bone left out here still goes to the skin: it holds its local pose and moves along
        // with its parent. Poses are local, so the order of this list does not matter.
        if (bone.BodyPart is not null || !copyOnlyBodyParts)
            ragdollSkeleton.Add(bone);
        return copy;
    });
}
