/*
 * Gathers the bodies below the character into parts at start, then switches them together between
 * physics and the animator's pose. SetRagdoll changes over at once, while ExitRagdollWithLerp
 * queues a routine that OnLateFrame steps until the bones have gone from the limp pose to the
 * animated one. Setup has to come first: it fills the part list that both rely on and records the
 * bone positions that the blend restores. Collisions of the parts are passed on to subscribers and
 * to an overridable hook.
 */
namespace Halvorn.Character;

/// <summary>An animated character whose whole body can go limp, and blend back to its animation.</summary>
public class RiggedCharacter : Behaviour
{
    public List<Body> ignoreRigidbodyAsCharacterPart = [];

    /// <summary>When left out, the one below the character, if there is exactly one.</summary>
    public Animator? characterAnimator;

    /// <summary>Puts the bones back at their lengths before a blend, undoing what physics stretched.</summary>
    public bool reconstructBonesWhenLerpToAnim = true;

    private List<RiggedBodyPart> characterBodyParts = [];
    /// <summary>
    /// Runs parallel to Bones, entry for entry. It stays empty when reconstruction was off during
    /// setup, and the blend then restores nothing.
    /// </summary>
    private Vector3[] bonesLocalPositions = [];
    private IEnumerator<Wait>? lateStepRoutine;
    private SkinnedMeshRenderer? cachedSkinnedMeshRenderer;

    public delegate void CharacterCollisionEvent(RiggedCharacter character, RiggedBodyPart bodyPart);

    public event CharacterCollisionEvent? OnPartCollide;

    public IReadOnlyList<RiggedBodyPart> BodyParts => characterBodyParts;

    public int GetChildrenCount => characterBodyParts.Count;

    public Animator? Animator => characterAnimator;

    public bool IsRagdoll { get; private set; }

    public SkinnedMeshRenderer? SkinnedMesh => cachedSkinnedMeshRenderer ??= FindInChildren<SkinnedMeshRenderer>();

    /// <summary>The parts sit on a copy of the animated skeleton.</summary>
    protected bool ActiveSkeletonIsRagdoll { get; set; }

    private Transform[] Bones => SkinnedMesh?.bones ?? [];

    public RiggedBodyPart? GetBodyPart(HumanBone bone) => characterBodyParts.Find(part => part.BodyBone == bone);

    public RiggedBodyPart? GetBodyPart(string id) => characterBodyParts.Find(part => part.Owner.Name == id);

    public void SetRagdoll(bool enable)
    {
        IsRagdoll = enable;
        characterAnimator?.Enabled = !enable;
        // The loop reaches each listed part itself, so none has to pass the change on to its
        // children.
        foreach (var part in characterBodyParts)
            part.SetIsRagdoll(enable, applyToChildren: false);
    }

    /// <summary>Blends from the limp pose to the animation over so many seconds.</summary>
    public void ExitRagdollWithLerp(float lerpTime)
    {
        if (IsRagdoll && characterAnimator is not null)
            StartLateStepRoutine(BlendToAnimation(lerpTime));
    }

    public void SetupAnimator() => characterAnimator ??= FindAllInChildren<Animator>() is [var only] ? only : null;

    public void SetupBoneIdentification() =>
        characterBodyParts.ForEach(part => part.SetupBonePart(characterAnimator, ActiveSkeletonIsRagdoll));

    protected virtual void OnSetup() { }

    protected virtual void OnCharacterStart() { }

    protected virtual void OnCharacterPartCollide(RiggedBodyPart part, Collider other) { }

    protected virtual void SetupCharacter()
    {
        SetupAnimator();
        var bodies = FindAllInChildren<Body>().Except(ignoreRigidbodyAsCharacterPart);
        characterBodyParts = [.. bodies.Select(body => body.GetOrAddBehaviour<RiggedBodyPart>())];
        // Uses both the part list and the animator, so it has to follow the steps that find them.
        SetupBoneIdentification();
        if (reconstructBonesWhenLerpToAnim)
            bonesLocalPositions = Array.ConvertAll(Bones, bone => bone.LocalPosition);
    }

    /// <summary>Steps a routine once in each late frame, after the animator has posed, in place of any other.</summary>
    protected virtual void StartLateStepRoutine(IEnumerator<Wait> routine) => lateStepRoutine = routine;

    protected override void OnStart()
    {
        OnSetup();
        SetupCharacter();
        RegisterCollisionsCallbacks();
        OnCharacterStart();
    }

    protected override void OnLateFrame()
    {
        // Without a routine this compares null with false, which does not match, so only a routine
        // that has just finished is dropped.
        if (lateStepRoutine?.MoveNext() == false)
            lateStepRoutine = null;
    }

    private void RegisterCollisionsCallbacks() => characterBodyParts.ForEach(part => part.OnCollide += OnCollide);

    private void OnCollide(RiggedBodyPart part, Collider other)
    {
        OnPartCollide?.Invoke(this, part);
        OnCharacterPartCollide(part, other);
    }

    private IEnumerator<Wait> BlendToAnimation(float seconds)
    {
        var bones = Bones;
        foreach (var (bone, position) in bones.Zip(bonesLocalPositions))
            bone.LocalPosition = position;
        // Recorded after the positions are restored and before the animator is switched back on,
        // because this pose is the fixed start of the whole blend.
        var limp = Array.ConvertAll(bones, LocalPose.Of);
        SetRagdoll(false);
        // Gives the animator a frame to pose the bones before the first mix.
        yield return Wait.Frame;

        // The target pose is read again in each step, so the blend follows a moving animation.
        // With 0.5 seconds and frames of 0.1, progress runs 0.2, 0.4 and so on to 1; zero or
        // negative seconds finish in one step. Going limp again ends the loop early.
        for (var progress = 0f; progress < 1 && !IsRagdoll;)
        {
            progress = seconds > 0 ? progress + Time.Delta / seconds : 1;
            for (var index = 0; index < bones.Length; index++)
                limp[index].Towards(LocalPose.Of(bones[index]), progress).ApplyTo(bones[index]);
            yield return Wait.Frame;
        }
    }
}
