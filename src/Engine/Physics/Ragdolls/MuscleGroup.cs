namespace Engine;

/// <summary>The region of a body that a muscle belongs to.</summary>
public enum MuscleGroup
{
    Hips,
    Spine,
    Head,
    Arm,
    Hand,
    Leg,
    Foot,
    Tail,
    Prop,
}
