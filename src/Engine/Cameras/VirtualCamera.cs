namespace Engine;

/// <summary>A viewpoint that the <see cref="CameraBrain"/> shows while it has the highest priority.</summary>
public sealed class VirtualCamera : Behaviour
{
    private static readonly List<VirtualCamera> Candidates = [];

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The camera rides behind this target and faces as it does. Without one it stays where it is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The point the camera rides behind, along the followed target's axes.</summary>
    public Vector3 Shoulder { get; set; }

    /// <summary>Metres behind the shoulder.</summary>
    public float Distance { get; set; }

    /// <summary>Seconds the camera takes to swing round after its target turns; 0 is rigid.</summary>
    public float TurnLag { get; set; }

    /// <summary>The camera turns to this target, whatever it follows.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Added to the position of the target looked at, in world axes.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>How far the camera wanders, as if held by hand, in metres at a gain of 1.</summary>
    public float NoiseAmplitude { get; set; }

    public float NoiseGain { get; set; } = 1;

    internal static List<VirtualCamera> All => Candidates;

    private Quaternion? heading;

    protected override void OnEnable() => Candidates.Add(this);

    protected override void OnDisable() => Candidates.Remove(this);

    /// <summary>Moves the camera's object after its targets.</summary>
    internal void Track(float delta)
    {
        if (Follow.IsAlive())
        {
            var wanted = Follow.Rotation;
            heading = TurnLag > 0 ? Quaternion.Slerp(heading ?? wanted, wanted, 1 - MathF.Exp(-3 * delta / TurnLag)) : wanted;
            Transform.Position = Follow.Position + Vector3.Transform(Shoulder - Vector3.UnitZ * Distance, heading.Value);
            Transform.Rotation = heading.Value;
        }

        if (LookAt.IsAlive())
            Transform.LookAt(LookAt.Position + LookAtOffset);
    }

    internal CameraPose PoseAt(float time) =>
        new CameraPose(Transform.Position, Transform.Rotation, FieldOfView).Shifted(Wander(time) * NoiseAmplitude * NoiseGain);

    private static Vector3 Wander(float time) =>
        0.5f * new Vector3(MathF.Sin(time * 0.9f) + MathF.Sin(time * 1.7f + 1), MathF.Sin(time * 1.3f + 2) + MathF.Sin(time * 2.1f), 0);
}
