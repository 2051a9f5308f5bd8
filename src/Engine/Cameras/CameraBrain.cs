namespace Engine;

/// <summary>Drives the rendering camera on its object: it shows the leading virtual camera, blending when the lead changes.</summary>
public sealed class CameraBrain : Behaviour
{
    private static readonly List<CameraBrain> brains = [];

    private readonly List<Impulse> impulses = [];
    private Camera lens = null!;
    private CameraPose shown;
    private CameraPose blendStart;
    private VirtualCamera? outgoing;
    private float blendElapsed;
    private float blendLength;
    // Summed in double, as a float sum stalls once a frame is less than half a step of it: after some days of play.
    private double clock;

    static CameraBrain() => FrameLoop.Hook(FramePhase.Cameras, () => Current?.Step());

    /// <summary>Seconds that the next change of camera takes; 0 cuts.</summary>
    public float BlendDuration { get; set; }

    /// <summary>Blends run on real time, so that they keep their pace in slow motion.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The camera being shown, or blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendLength;

    /// <summary>The one enabled last.</summary>
    internal static CameraBrain? Current => brains is [.., var newest] ? newest : null;

    protected override void OnWake() => lens = Get<Camera>();

    protected override void OnEnable() => brains.Add(this);

    protected override void OnDisable() => brains.Remove(this);

    internal void AddImpulse(Vector3 jolt, float duration, Curve shape) => impulses.Add(new Impulse(jolt, Time.PreciseElapsed, duration, shape));

    private void Step()
    {
        float delta = IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        clock += delta;
        foreach (var candidate in VirtualCamera.All)
            candidate.Track();

        if (Leader() is not { } leader)
            return;

        if (leader != Live)
            BeginBlend(leader);
        shown = Blend(leader.PoseAt(clock), delta);

        Transform.Position = shown.Shifted(SumImpulses()).Position;
        Transform.Rotation = shown.Rotation;
        lens.fieldOfView = shown.FieldOfView;
    }

    /// <summary>On equal priorities the live camera keeps its place.</summary>
    private VirtualCamera? Leader()
    {
        VirtualCamera? leader = null;
        foreach (var candidate in VirtualCamera.All)
        {
            if (leader is null || candidate.Priority > leader.Priority || (candidate.Priority == leader.Priority && candidate == Live))
                leader = candidate;
        }

        return leader;
    }

    private void BeginBlend(VirtualCamera next)
    {
        // A blend that is cut short goes on from the picture on screen, not from either of its cameras.
        outgoing = IsBlending ? null : Live;
        blendStart = shown;
        blendLength = Live is null ? 0 : BlendDuration;
        blendElapsed = 0;
        Live = next;
    }

    private CameraPose Blend(CameraPose target, float delta)
    {
        blendElapsed += delta;
        if (!IsBlending)
            return target;

        if (outgoing.IsAlive())
            blendStart = outgoing.PoseAt(clock);
        float t = blendElapsed / blendLength;
        return CameraPose.Lerp(blendStart, target, Maths.SmoothStep(0, 1, t));
    }

    private Vector3 SumImpulses()
    {
        impulses.RemoveAll(static impulse => impulse.Progress >= 1);
        var sum = Vector3.Zero;
        foreach (var impulse in impulses)
            sum += impulse.Jolt * impulse.Shape.Evaluate(impulse.Progress);
        return sum;
    }

    private readonly record struct Impulse(Vector3 Jolt, double Start, float Duration, Curve Shape)
    {
        public float Progress => Duration > 0 ? (float)(Time.PreciseElapsed - Start) / Duration : 1;
    }
}
