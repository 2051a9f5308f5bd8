namespace Engine;

/// <summary>A viewpoint that the <see cref="CameraBrain"/> shows while it has the highest priority.</summary>
public sealed class VirtualCamera : Behaviour
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The camera rides behind this target and faces as it does. Without one it stays where it is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The point the camera rides behind, from the target along the camera's axes.</summary>
    public Vector3 Shoulder { get; set; }

    /// <summary>Metres behind the shoulder.</summary>
    public float Distance { get; set; }

    /// <summary>Faces this way while following, however the target turns.</summary>
    public Quaternion? Heading { get; set; }

    /// <summary>The camera turns to this target, whatever it follows.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Added to the position of the target looked at, in world axes.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>How far the camera wanders, as if held by hand, in metres at a gain of 1.</summary>
    public float NoiseAmplitude { get; set; }

    public float NoiseGain { get; set; } = 1;

    internal static List<VirtualCamera> All { get; } = [];

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    /// <summary>Moves the camera's object after its targets.</summary>
    internal void Track()
    {
        if (Follow.IsAlive())
        {
            var heading = Heading ?? Follow.Rotation;
            Transform.SetPose(Follow.Position + heading * (Shoulder - Vector3.UnitZ * Distance), heading);
        }

        if (LookAt.IsAlive())
            Transform.LookAt(LookAt.Position + LookAtOffset);
    }

    internal CameraPose PoseAt(double time) =>
        new CameraPose(Transform.Position, Transform.Rotation, FieldOfView).Shifted(Wander(time) * NoiseAmplitude * NoiseGain);

    private static Vector3 Wander(double time) =>
        0.5f * new Vector3((float)(Math.Sin(time * 0.9) + Math.Sin(time * 1.7 + 1)), (float)(Math.Sin(time * 1.3 + 2) + Math.Sin(time * 2.1)), 0);
}
