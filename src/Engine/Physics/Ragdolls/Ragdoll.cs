namespace Engine;

/// <summary>A physical double of a skeleton. It shadows the animation until it is made active; then the bones shadow it.</summary>
public sealed class Ragdoll : Behaviour
{
    /// <summary>Metres a second that one blow may add to one limb; the rest of the blow moves the whole body.</summary>
    private const float MaxLimbKick = 5;

    /// <summary>Radians a second at which a thrown body topples, for each metre a second that it is thrown sideways.</summary>
    private const float TumblePerSpeed = 1.1f;

    /// <summary>How many times a second a pinned limb would close its distance to the animated pose.</summary>
    private const float PinRate = 14;

    /// <summary>Newton metres of a full-strength muscle for each kilogram that it moves.</summary>
    private const float TorquePerKilogram = 9;

    /// <summary>Parents come before their children, so the hips are first.</summary>
    public Muscle[] muscles = [];

    private RagdollMode mode;
    private bool hasFollowed;

    public RagdollMode Mode
    {
        get => mode;
        set
        {
            if (mode == value)
                return;

            mode = value;
            foreach (var muscle in muscles)
            {
                muscle.Body.IsKinematic = value == RagdollMode.Kinematic;
                muscle.Body.Velocity = muscle.TargetVelocity;
            }
        }
    }

    public RagdollState State { get; set; }

    /// <summary>From 0 to 1: how hard each limb is drawn to its animated place in the world.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>From 0 to 1: how hard each joint works to keep its animated bend.</summary>
    public float MuscleWeight { get; set; } = 1;

    /// <summary>Passes on what one limb cannot take of a blow, and returns the limb's own share.</summary>
    internal Vector3 Spread(Body struck, Vector3 impulse)
    {
        var own = impulse.ClampLength(MaxLimbKick * struck.mass);
        var shared = (impulse - own) / muscles.Sum(muscle => muscle.Body.mass);
        var tumble = Vector3.Cross(Vector3.Up, shared) * TumblePerSpeed;
        foreach (var muscle in muscles)
        {
            muscle.Body.Velocity += shared + Vector3.Cross(tumble, muscle.Transform.Position - muscles[0].Transform.Position);
            muscle.Body.AngularVelocity += tumble;
        }

        return own;
    }

    internal void BeforeStep(float step)
    {
        if (mode == RagdollMode.Kinematic)
            return;

        foreach (var muscle in muscles)
        {
            if (muscle.Body.IsKinematic)
                continue;

            var torque = TorquePerKilogram * muscle.Body.mass * MuscleWeight;
            if (State == RagdollState.Dead)
            {
                muscle.Joint?.Stiffen(torque * MuscleWeight * 2);
                continue;
            }

            Pin(muscle, step);
            if (muscle.Parent is { } parent)
                muscle.Joint?.Drive(Quaternion.Conjugate(parent.Target.Rotation) * muscle.Target.Rotation, torque);
        }
    }

    /// <summary>Runs when the frame's pose is final.</summary>
    internal void AfterPose()
    {
        foreach (var muscle in muscles)
        {
            var target = Placement.Of(muscle.Bone);
            if (hasFollowed && Time.Delta > 0)
                muscle.TargetVelocity = (target.Position - muscle.Target.Position) / Time.Delta;
            muscle.Target = target;
        }

        hasFollowed = true;
        foreach (var muscle in muscles)
        {
            if (mode == RagdollMode.Kinematic)
                muscle.Target.ApplyTo(muscle.Transform);
            else if (muscle.Parent is null)
                Placement.Of(muscle.Transform).ApplyTo(muscle.Bone);
            else
                muscle.Bone.Rotation = muscle.Transform.Rotation;
        }
    }

    protected override void OnWake()
    {
        foreach (var muscle in muscles)
        {
            muscle.Joint = muscle.Body.Find<Joint>();
            muscle.Body.Ragdoll = this;
            muscle.Body.isDebris = true;
            muscle.Body.IsKinematic = mode == RagdollMode.Kinematic;
        }
    }

    protected override void OnEnable()
    {
        hasFollowed = false;
        Physics.World.Ragdolls.Add(this);
    }

    protected override void OnDisable() => Physics.World.Ragdolls.Remove(this);

    private void Pin(Muscle muscle, float step)
    {
        if (PinWeight <= 0)
            return;

        var grip = 1 - MathF.Pow(1 - MathF.Min(PinWeight * PinWeight, 0.9f), step * 60);
        var body = muscle.Body;
        var now = body.Simulated;
        body.Velocity = Vector3.Lerp(body.Velocity, (muscle.Target.Position - now.Position) * PinRate, grip);
        body.AngularVelocity = Vector3.Lerp(body.AngularVelocity, Quaternion.Turn(now.Rotation, muscle.Target.Rotation) * PinRate, grip);
    }
}
