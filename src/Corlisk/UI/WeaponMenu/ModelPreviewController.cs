/*
 * One routine at a time, held in motion, turns the model: an entrance or a return that passes into
 * an endless sway, or a spin. Run swaps one for another, and a drag stops whichever is running.
 * OnFrame then counts the time without drag or glide and starts the return once no routine is
 * left. Setting a model, or opening the weapon menu, begins again from spawnAngle.
 */
namespace Corlisk;

/// <summary>Shows the selected weapon. It sways, can be spun, finds its way back to the sway, and twirls when it is bought.</summary>
public sealed class ModelPreviewController() : Turntable(smoothing: 5, damping: 0.98f)
{
    public Transform previewModelParent = null!;
    public Light mainLight = null!;
    public MenuSelectionButton weaponMenuButton = null!;
    public MenuSelectionButton mapMenuButton = null!;
    public MenuSelectionButton customizationButton = null!;
    public float panGestureTresholdUnits = 0.1f;

    /// <summary>The share of the screen's width that makes one drag unit.</summary>
    public float widthPercent = 0.7f;

    public float panSpeed = 60;

    /// <summary>Degrees for each unit of drag speed.</summary>
    public float rotationSpeed;

    public float initialRotationDuration = 1;
    public Curve initialRotationCurve = Curve.Linear();
    public float spawnAngle = -90;
    public float minAngle = -40;
    public float maxAngle = 40;
    /// <summary>
    /// Seconds for one crossing between minAngle and maxAngle, so a full sway there and back takes
    /// twice this.
    /// </summary>
    public float pingPongDuration = 2;
    public Curve pingPongCurve = Curve.Linear();

    /// <summary>Seconds of standstill before the model returns to its sway.</summary>
    public float timeBeforeReset = 3;

    /// <summary>Degrees a second.</summary>
    public float resetSpeed = 10;

    public Curve resetCurve = Curve.Linear();
    public float spinDuration = 1.5f;
    public Curve spinRotationCurve = Curve.Linear();
    public float spinTargetAngle = 40;
    public int minSpinTurnNumber = 1;

    /// <summary>Degrees by which a spin may fall short of its whole turns before it takes another.</summary>
    public float spinAngleMargin = 10;

    public float afterSpinWaitDuration = 1;

    private WeaponModelPreview? previewedModelInstance;
    private Routine? motion;
    private float resetTimer;
    /// <summary>
    /// True from the first step of a spin to the end of its wait; drags are refused meanwhile.
    /// </summary>
    private bool inSpin;
    private bool controlsEnabled;

    protected override Transform? Model => previewedModelInstance?.Transform;

    protected override bool AcceptsDrag => controlsEnabled && !inSpin;

    public void SetModelToPreview(Template<WeaponModelPreview> template)
    {
        previewedModelInstance?.Owner.DestroyNow();
        mainLight.intensity = template.Prototype.lightIntensity;
        previewedModelInstance = template.Copy(previewModelParent);
        previewedModelInstance.Transform.LocalPosition = Vector3.Zero;
        Enter();
    }

    public void SpinModelPreview()
    {
        if (Model is not null)
            Run(Spin());
    }

    public void EnableModelControls()
    {
        controlsEnabled = true;
        if (Model is not null)
            Enter();
    }

    /// <summary>
    /// Only refuses further drags; the running motion goes on.
    /// </summary>
    public void DisableModelControls() => controlsEnabled = false;

    /// <summary>
    /// Gives the return a constant average speed: from 70 to 40 degrees at 10 a second takes 3
    /// seconds.
    /// </summary>
    public float GetResetDuration(float startAngle, float endAngle) => MathF.Abs(startAngle - endAngle) / resetSpeed;

    protected override void OnWake()
    {
        weaponMenuButton.OnClicked += _ => EnableModelControls();
        mapMenuButton.OnClicked += _ => DisableModelControls();
        customizationButton.OnClicked += _ => DisableModelControls();
        ListenForDrags(panGestureTresholdUnits);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Model is null || IsDragged || IsGliding)
            return;

        // The timer also runs during sway and spin, so the check on motion is what keeps a return
        // from cutting them off. It is also what brings the sway back after a spin, which ends
        // without one.
        resetTimer += Time.Delta;
        if (resetTimer > timeBeforeReset && motion is not { IsDone: false })
            Run(Return());
    }

    /// <summary>
    /// With widthPercent at 0.7, a share of 0.35 is half a unit, which at panSpeed 60 gives 30
    /// times rotationSpeed.
    /// </summary>
    protected override float SpeedOf(float screenShare) => rotationSpeed * panSpeed * screenShare / widthPercent;

    protected override void OnDragged()
    {
        motion?.Stop();
        resetTimer = 0;
    }

    private void Enter()
    {
        StopSpinning();
        resetTimer = 0;
        Run(TurnThenSway(spawnAngle, maxAngle, initialRotationDuration, initialRotationCurve));
    }

    private void Run(IEnumerator<Wait> steps)
    {
        // A spin that is replaced never reaches its own last line, and drags would stay refused.
        // This must come before the restart, since a new spin sets the flag itself.
        inSpin = false;
        RestartRoutine(ref motion, steps);
    }

    /// <summary>From inside the sway's range to its farther end, from outside to the nearer one.</summary>
    private IEnumerator<Wait> Return()
    {
        var start = Yaw;
        // With the range -40 to 40, a start of 10 goes to -40, the farther end, while 70 goes to
        // 40 and -60 to -40. The exact middle goes to minAngle.
        var towardMax = start > maxAngle || (start >= minAngle && maxAngle - start > start - minAngle);
        var end = towardMax ? maxAngle : minAngle;
        return TurnThenSway(start, end, GetResetDuration(start, end), resetCurve);
    }

    private IEnumerator<Wait> TurnThenSway(float start, float end, float duration, Curve curve)
    {
        yield return Turn(start, end, duration, curve);
        while (true)
        {
            start = end;
            // Exact comparison works because end is always a copy of one of the two fields, never
            // a computed angle.
            end = end == maxAngle ? minAngle : maxAngle;
            yield return Turn(start, end, pingPongDuration, pingPongCurve);
        }
    }

    private IEnumerator<Wait> Spin()
    {
        inSpin = true;
        var turns = minSpinTurnNumber * 360;
        var (start, end) = (Yaw, spinTargetAngle + turns);
        // With one turn, the target is 400 degrees and the least sweep 350. From 30 the sweep is
        // 370 and stands; from 55 it would be 345, so the target becomes 760.
        yield return Turn(start, end - start < turns - spinAngleMargin ? end + 360 : end, spinDuration, spinRotationCurve);
        // Holds the final pose with drags still refused.
        yield return Wait.Seconds(afterSpinWaitDuration);
        inSpin = false;
    }

    private Wait Turn(float start, float end, float duration, Curve curve) =>
        Wait.For(Over.Seconds(duration, curve, t => Yaw = float.Lerp(start, end, t)));
}
