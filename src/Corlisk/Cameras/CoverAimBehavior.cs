namespace Corlisk;

/// <summary>Turns a cover's camera with the player's drag, and zooms it while the hero aims.</summary>
[WakeOrder(-1)] // It turns the aiming pose before the hero takes it.
public sealed class CoverAimBehavior : Behaviour
{
    /// <summary>The axes set the aim target's local rotation rather than its world rotation.</summary>
    public bool localAimRotation;

    /// <summary>Yaw.</summary>
    public AxisState xAxis;

    /// <summary>Pitch, positive downward.</summary>
    public AxisState yAxis;

    public AimSettings coverAimSettings;
    public AimSettings shootAimSettings;
    public Transform? aimTargetTransform;

    /// <summary>Turned by the yaw alone, so that a hero who stands under it keeps his feet on the ground.</summary>
    public Transform? stanceTransform;

    public VirtualCamera coverCamera = null!;
    public float aimZoomInDuration;
    public Curve aimZoomInCurve = null!;
    public ZoomParam zoomedIn;
    public float aimZoomOutDuration;
    public Curve aimZoomOutCurve = null!;
    public ZoomParam zoomedOut;
    public float noiseAmplitudeDefault = 0.5f;
    public float noiseAmplitudeAiming = 0.2f;

    private const int SetupPriority = 100;

    private PlayerAiming playerAiming = null!;
    private PlayerInput playerInput = null!;
    private float zoomNormalizedValue;
    private bool cameraSetupMode;
    private bool exiting;

    public float AimZoomInDuration => aimZoomInDuration;

    public float AimZoomOutDuration => aimZoomOutDuration;

    public void OnPan(Vector3 moveVelocity, Vector3 marginMovement, bool inLateralMargins, bool inVerticalMargins)
    {
        bool aiming = playerAiming.IsAiming;
        xAxis.m_InputAxisValue = aiming && inLateralMargins ? marginMovement.X : moveVelocity.X;
        yAxis.m_InputAxisValue = aiming && inVerticalMargins && !inLateralMargins ? marginMovement.Y : moveVelocity.Z;
    }

    public void ToggleCameraZoom(bool value)
    {
        StopAllRoutines();
        StartRoutine(value ? ZoomIn() : ZoomOut());
    }

    /// <summary>Zooms out for the last time, then disables the component.</summary>
    public void OnExit()
    {
        exiting = true;
        ToggleCameraZoom(false);
    }

    /// <summary>Degrees a second of yaw and of pitch.</summary>
    public Vector2 GetAxisVelocities() => new(xAxis.CurrentSpeed, yAxis.CurrentSpeed);

    public void DisableAim() => Enabled = false;

    /// <summary>For authors: shows this cover's camera above all others, at the angles its axes hold.</summary>
    public void ToggleSetupMode()
    {
        cameraSetupMode = !cameraSetupMode;
        coverCamera.Priority = cameraSetupMode ? SetupPriority : 0;
        xAxis.Value = Math.Clamp(xAxis.Value, xAxis.m_MinValue, xAxis.m_MaxValue);
        yAxis.Value = Math.Clamp(yAxis.Value, yAxis.m_MinValue, yAxis.m_MaxValue);
        TurnAimTarget();
    }

    protected override void OnWake()
    {
        playerAiming = Scenes.Find<PlayerAiming>()!;
        playerInput = Scenes.Find<PlayerInput>()!;
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.SlowMotion, DisableAim);
        SetDynamics(0);
    }

    protected override void OnEnable()
    {
        exiting = false;
        playerInput.PanCallback += OnPan;
        PlayerAiming.AimToggleEvent += ToggleCameraZoom;

        // With no run between two fights, as in a chase, the hero can arrive with his gun still raised.
        if (playerAiming.IsAiming)
            ToggleCameraZoom(true);
    }

    protected override void OnLateFrame()
    {
        xAxis.Update(Time.Delta);
        yAxis.Update(Time.Delta);
        TurnAimTarget();
    }

    protected override void OnDisable()
    {
        playerInput.PanCallback -= OnPan;
        PlayerAiming.AimToggleEvent -= ToggleCameraZoom;
    }

    protected override void OnDestroy() => LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.SlowMotion, DisableAim);

    private void TurnAimTarget()
    {
        var angles = new Vector3(yAxis.Value, xAxis.Value, 0);
        if (localAimRotation)
            aimTargetTransform?.LocalEuler = angles;
        else
            aimTargetTransform?.Euler = angles;
        stanceTransform?.LocalEuler = angles with { X = 0 };
    }

    private IEnumerator<Wait> ZoomIn()
    {
        coverCamera.NoiseGain = noiseAmplitudeAiming;
        while (aimZoomInDuration > 0 && zoomNormalizedValue < 1)
        {
            float zoom = MathF.Min(1, zoomNormalizedValue + Time.Delta / aimZoomInDuration);
            SetZoom(zoom, Maths.Clamp01(aimZoomInCurve.Evaluate(zoom)));
            yield return Wait.Frame;
        }

        SetZoom(1, 1);
    }

    private IEnumerator<Wait> ZoomOut()
    {
        while (aimZoomOutDuration > 0 && zoomNormalizedValue > 0)
        {
            float zoom = MathF.Max(0, zoomNormalizedValue - Time.Delta / aimZoomOutDuration);
            float eased = Maths.Clamp01(aimZoomOutCurve.Evaluate(zoom));
            SetZoom(zoom, eased);
            coverCamera.NoiseGain = float.Lerp(noiseAmplitudeDefault, noiseAmplitudeAiming, eased);
            yield return Wait.Frame;
        }

        SetZoom(0, 0);
        coverCamera.NoiseGain = noiseAmplitudeDefault;
        if (exiting)
            DisableAim();
    }

    private void SetZoom(float zoom, float eased)
    {
        zoomNormalizedValue = zoom;
        coverCamera.FieldOfView = float.Lerp(zoomedOut.Fov, zoomedIn.Fov, eased);
        coverCamera.Distance = float.Lerp(zoomedOut.CameraDistance, zoomedIn.CameraDistance, eased);
        SetDynamics(zoom);
    }

    private void SetDynamics(float zoom)
    {
        var (cover, shoot) = (coverAimSettings, shootAimSettings);
        xAxis.m_MaxSpeed = float.Lerp(cover.XAxisMaxSpeed, shoot.XAxisMaxSpeed, zoom);
        xAxis.m_AccelTime = float.Lerp(cover.XAxisAccelTime, shoot.XAxisAccelTime, zoom);
        xAxis.m_DecelTime = float.Lerp(cover.XAxisDecelTime, shoot.XAxisDecelTime, zoom);
        yAxis.m_MaxSpeed = float.Lerp(cover.YAxisMaxSpeed, shoot.YAxisMaxSpeed, zoom);
        yAxis.m_AccelTime = float.Lerp(cover.YAxisAccelTime, shoot.YAxisAccelTime, zoom);
        yAxis.m_DecelTime = float.Lerp(cover.YAxisDecelTime, shoot.YAxisDecelTime, zoom);
    }

    /// <summary>How the two axes answer the drag at one end of the zoom.</summary>
    public readonly record struct AimSettings(
        float XAxisMaxSpeed,
        float YAxisMaxSpeed,
        float XAxisAccelTime = 0,
        float XAxisDecelTime = 0,
        float YAxisAccelTime = 0,
        float YAxisDecelTime = 0);

    /// <summary>The vertical field of view in degrees, and the metres behind the shoulder, at one end of the zoom.</summary>
    public readonly record struct ZoomParam(float Fov, float CameraDistance);
}
