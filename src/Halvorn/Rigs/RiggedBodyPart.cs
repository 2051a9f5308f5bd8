namespace Halvorn.Character;

/// <summary>A bone with a body, which either follows the animation or hangs limp.</summary>
public sealed class RiggedBodyPart : Behaviour, IContactListener
{
    private Body? cachedRigidBody;
    private List<RiggedBodyPart> childrenBodyParts = [];
    private HumanBone? humanBodyBone;

    public delegate void CollisionEvent(RiggedBodyPart part, Collider other);

    public event CollisionEvent? OnCollide;

    /// <summary>Every other part below this one, at any depth.</summary>
    public IReadOnlyList<RiggedBodyPart> ChildrenParts => childrenBodyParts;

    /// <summary>None for a bone that plays no part in a human body.</summary>
    public HumanBone? BodyBone => humanBodyBone;

    public bool IsRagdoll { get; private set; }

    private Body? LimpBody => IsRagdoll ? cachedRigidBody : null;

    public void SetIsRagdoll(bool isRagdoll, bool applyToChildren)
    {
        IsRagdoll = isRagdoll;
        cachedRigidBody?.IsKinematic = !isRagdoll;
        if (applyToChildren)
            childrenBodyParts.ForEach(part => part.SetIsRagdoll(isRagdoll, applyToChildren: false));
    }

    public void RagdollAddForce(Vector3 force, Vector3 location, ForceMode mode) => LimpBody?.AddImpulse(ToImpulse(force, mode), location);

    public void RagdollAddForce(Vector3 force, ForceMode mode) => LimpBody?.AddImpulse(ToImpulse(force, mode));

    public Vector3 GetCurrentVelocity() => LimpBody?.Velocity ?? Vector3.Zero;

    public void SetupBonePart(Animator? animator, bool ragdollBones)
    {
        if (animator is not null)
            humanBodyBone = RetrieveHumanBoneType(animator, ragdollBones);
    }

    /// <summary>The part of a physical copy is known by its name, any other by being the animator's very bone.</summary>
    public HumanBone? RetrieveHumanBoneType(Animator animator, bool ragdollCopy) => Enum.GetValues<HumanBone>()
        .Where(role => animator.Bone(role) is { } bone && (ragdollCopy ? bone.Owner.Name == Owner.Name : bone == Transform))
        .Cast<HumanBone?>()
        .FirstOrDefault();

    /// <summary>The region that this bone heads, or <see cref="BodyRegion.LastBodyPart"/> for a bone that heads none.</summary>
    public BodyRegion GetMaskPart() => BodyBone switch
    {
        HumanBone.Hips or HumanBone.Chest => BodyRegion.Body,
        HumanBone.Head => BodyRegion.Head,
        HumanBone.LeftUpperLeg => BodyRegion.LeftLeg,
        HumanBone.RightUpperLeg => BodyRegion.RightLeg,
        HumanBone.LeftUpperArm => BodyRegion.LeftArm,
        HumanBone.RightUpperArm => BodyRegion.RightArm,
        _ => BodyRegion.LastBodyPart,
    };

    public bool CorrespondToMaskBodyPart() => GetMaskPart() != BodyRegion.LastBodyPart;

    public void RegisterChildrenBodyParts() => childrenBodyParts = FindAllInChildren<RiggedBodyPart>().FindAll(part => part != this);

    void IContactListener.OnContact(Collider other) => OnCollide?.Invoke(this, other);

    protected override void OnStart()
    {
        RegisterChildrenBodyParts();
        cachedRigidBody = Find<Body>();
        cachedRigidBody?.IsKinematic = !IsRagdoll;
        if (cachedRigidBody is not null)
            return;

        Log.LogMsg(
            Log.MsgType.Error, nameof(RiggedBodyPart), "Unable to find a RigidBody attached to the rigged body part " + Owner.Name, Owner);
    }

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) => mode switch
    {
        ForceMode.Force => force * Body.ForceDuration,
        ForceMode.VelocityChange => force * cachedRigidBody!.mass,
        _ => force,
    };
}
