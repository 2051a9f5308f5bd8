/*
 * Ties a ragdoll limb to its agent and passes hits on to it. AgentCharacter adds one to the owner
 * of each muscle's body and registers it at once; from then on TakeDamage sends every hit to the
 * agent together with this part, whose Type decides headshots and which gear may fall.
 */
namespace Corlisk;

/// <summary>A hit zone of an agent: one limb of its ragdoll.</summary>
public sealed class AgentCharacterBodyPart : Component, IDamageable, IShootable
{
    public enum PartType
    {
        /// <summary>
        /// Being -1, it leaves 0 to Leg, which is therefore what Type reads before registration.
        /// </summary>
        Unknown = -1,
        Leg,
        Arm,
        Chest,
        Head,
    }

    public AgentCharacter? Character { get; private set; }

    public Body? Body { get; private set; }

    public PartType Type { get; private set; }

    /// <summary>
    /// False before registration as well, since a null Character fails the pattern.
    /// </summary>
    public bool IsShootable => Character is { IsDead: false };

    /// <summary>
    /// The ragdoll's groups are coarser than the zones need: hips count as chest, a tail as leg,
    /// and a group not listed becomes Unknown.
    /// </summary>
    public static PartType Convert(MuscleGroup group) => group switch
    {
        MuscleGroup.Hips or MuscleGroup.Spine => PartType.Chest,
        MuscleGroup.Head => PartType.Head,
        MuscleGroup.Arm or MuscleGroup.Hand => PartType.Arm,
        MuscleGroup.Leg or MuscleGroup.Foot or MuscleGroup.Tail => PartType.Leg,
        _ => PartType.Unknown,
    };

    public static PartType Convert(HumanBone bone) => bone switch
    {
        HumanBone.Hips or HumanBone.Spine or HumanBone.Chest or HumanBone.UpperChest => PartType.Chest,
        HumanBone.Neck or HumanBone.Head => PartType.Head,
        HumanBone.LeftShoulder or HumanBone.LeftUpperArm or HumanBone.LeftLowerArm or HumanBone.LeftHand => PartType.Arm,
        HumanBone.RightShoulder or HumanBone.RightUpperArm or HumanBone.RightLowerArm or HumanBone.RightHand => PartType.Arm,
        HumanBone.LeftUpperLeg or HumanBone.LeftLowerLeg or HumanBone.LeftFoot => PartType.Leg,
        HumanBone.RightUpperLeg or HumanBone.RightLowerLeg or HumanBone.RightFoot => PartType.Leg,
        _ => PartType.Unknown,
    };

    public void RegisterBodyPart(AgentCharacter character, PartType type)
    {
        Character = character;
        Type = type;
        // May be null; the agent allows for that when it dies.
        Body = Find<Body>();
    }

    public void RegisterBodyPart(AgentCharacter character, MuscleGroup group) => RegisterBodyPart(character, Convert(group));

    public void RegisterBodyPart(AgentCharacter character, HumanBone bone) => RegisterBodyPart(character, Convert(bone));

    /// <summary>
    /// Only bullets qualify, so an explosion that reaches the head is not doubled.
    /// </summary>
    public bool IsHeadshot(Damage damage) => Type == PartType.Head && damage.Type == Damage.DamageType.Bullet;

    public void TakeDamage(Damage damage, DamageData data) => Character?.TakeDamage(this, damage, data);
}
