namespace Engine;

/// <summary>One limb of a ragdoll: a body on an object of its own, and the bone that it follows or leads.</summary>
public sealed class Muscle(Body body, Transform bone, MuscleGroup group, Muscle? parent = null)
{
    public Body Body { get; } = body;

    public Transform Bone { get; } = bone;

    public MuscleGroup Group { get; } = group;

    public Muscle? Parent { get; } = parent;

    public Transform Transform => Body.Transform;

    internal Joint? Joint { get; set; }

    /// <summary>Where the animation last put the bone.</summary>
    internal Placement Target { get; set; }

    internal Vector3 TargetVelocity { get; set; }
}
