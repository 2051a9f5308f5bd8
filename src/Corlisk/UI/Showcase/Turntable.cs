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

    private readonly float[] smoothedSpeeds;
    private int smoothedSpeedsIterator;
    private float glideSpeed;

    private protected Turntable(int smoothing, float damping) => (smoothedSpeeds, dampingFactor) = (new float[smoothing], damping);

    public PanGesture PanGesture { get; private set; } = null!;

    protected bool IsDragged { get; private set; }

    protected bool IsGliding => glideSpeed != 0;

    protected abstract Transform? Model { get; }

    protected abstract bool AcceptsDrag { get; }

    /// <summary>From -180 to 180 degrees.</summary>
    protected float Yaw
    {
        get => Maths.DeltaAngle(0, Model!.LocalEuler.Y);
        set => Model!.LocalEuler = Model.LocalEuler with { Y = value };
    }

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
        IsDragged = false;
        glideSpeed = 0;
        Array.Clear(smoothedSpeeds);
    }

    protected override void OnFrame()
    {
        if (IsDragged || !IsGliding || Model is null)
            return;

        glideSpeed *= dampingFactor;
        if (MathF.Abs(glideSpeed) < RestSpeed)
            StopSpinning();

        Yaw += glideSpeed * Time.Delta;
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
        IsDragged = true;
        OnDragged();
        smoothedSpeeds[smoothedSpeedsIterator] = speed;
        smoothedSpeedsIterator = (smoothedSpeedsIterator + 1) % smoothedSpeeds.Length;
        Yaw += speed * Time.Delta;
    }

    private void Release()
    {
        var mean = smoothedSpeeds.Average();
        StopSpinning();
        glideSpeed = mean;
    }
}
