namespace Corlisk;

/// <summary>A model that a horizontal drag spins. It remembers the last speeds of the drag, to glide on at their mean.</summary>
public abstract class Turntable : Behaviour
{
    /// <summary>Degrees a second under which a glide stops.</summary>
    private const float RestSpeed = 0.1f;

    /// <summary>The only elements on which a drag may start, besides the bare screen.</summary>
    public List<SceneObject> passThroughObjects = [];

    /// <summary>The share of a glide's speed that is left after each frame.</summary>
    public float dampingFactor;

    private readonly float[] smoothedVelocity;
    private int smoothIterator;
    private float dampedSpeed;
    private bool playerControlRotation;

    private protected Turntable(int smoothing, float damping) => (smoothedVelocity, dampingFactor) = (new float[smoothing], damping);

    public PanGesture PanGesture { get; private set; } = null!;

    protected bool IsDragged => playerControlRotation;

    protected bool IsGliding => dampedSpeed != 0;

    protected abstract Transform? Model { get; }

    protected abstract bool AcceptsDrag { get; }

    /// <summary>From -180 to 180 degrees.</summary>
    protected float Yaw
    {
        get => GetNormalizedAngle(Model!.LocalEuler.Y);
        set => Model!.LocalEuler = Model.LocalEuler with { Y = value };
    }

    /// <summary>The same angle from -180 to 180 degrees.</summary>
    public static float GetNormalizedAngle(float angle) => Maths.DeltaAngle(0, angle);

    /// <summary>The mean of the drag's last speeds, in degrees a second.</summary>
    public float GetSmoothedVelocity() => smoothedVelocity.Average();

    /// <summary>Forgets the drag's last speeds.</summary>
    public void ResetSmoothVelocity() => Array.Clear(smoothedVelocity);

    /// <summary>The degrees a second that a drag over this share of the screen's width in one frame stands for.</summary>
    protected abstract float SpeedOf(float screenShare);

    /// <summary>Called in each frame of a drag.</summary>
    protected virtual void OnDragged()
    {
    }

    protected void ListenForDrags(float threshold)
    {
        PanGesture = Owner.Add(new PanGesture { threshold = threshold });
        PanGesture.Updated += OnPan;
    }

    protected void StopSpinning()
    {
        playerControlRotation = false;
        dampedSpeed = 0;
        ResetSmoothVelocity();
    }

    protected override void OnFrame()
    {
        if (IsDragged || !IsGliding || Model is null)
            return;

        dampedSpeed *= dampingFactor;
        if (MathF.Abs(dampedSpeed) < RestSpeed)
            StopSpinning();

        Yaw += dampedSpeed * Time.Delta;
    }

    private void OnPan()
    {
        var reachesModel = PointerRouter.PressedOn is not { } element || passThroughObjects.Contains(element.Owner);
        if (PanGesture.State == GestureState.Executing && reachesModel && AcceptsDrag && Model is not null)
            Drag(-SpeedOf(PanGesture.Delta.X / Screen.Width));
        else if (IsDragged)
            Release();
    }

    private void Drag(float speed)
    {
        playerControlRotation = true;
        OnDragged();
        smoothedVelocity[smoothIterator] = speed;
        smoothIterator = (smoothIterator + 1) % smoothedVelocity.Length;
        Yaw += speed * Time.Delta;
    }

    private void Release()
    {
        var mean = GetSmoothedVelocity();
        StopSpinning();
        dampedSpeed = mean;
    }
}
