namespace Corlisk;

/// <summary>Lets the player spin the hero while the character tab is open, and turns him back when the view changes.</summary>
public sealed class CharacterModelController() : Turntable(smoothing: 4, damping: 0.95f)
{
    private const float DragThreshold = 0.001f;

    private static readonly Curve even = Curve.Linear();

    public Transform characterModel = null!;
    public MenuSelectionButton customizationTabButton = null!;

    /// <summary>Degrees a second for a drag across the whole screen in one frame.</summary>
    public float panSpeed;

    /// <summary>The Euler angles at which the hero rests before each camera.</summary>
    public Vector3 bodyCamRotation, hatCamRotation;

    private Routine? returning;
    private bool active;

    protected override Transform Model => characterModel;

    protected override bool AcceptsDrag => active && returning is not { IsDone: false };

    public void TransitionToDefaultRotation(bool bodyRotation, float duration)
    {
        StopSpinning();
        var (start, end) = (Model.LocalRotation, Quaternion.Euler(bodyRotation ? bodyCamRotation : hatCamRotation));
        RestartRoutine(ref returning, Over.Seconds(duration, even, t => Model.LocalRotation = Quaternion.Lerp(start, end, t)));
    }

    protected override void OnWake()
    {
        MainMenu.OnTabSelected += OnTabSelected;
        ListenForDrags(DragThreshold);
    }

    protected override void OnDestroy() => MainMenu.OnTabSelected -= OnTabSelected;

    protected override float SpeedOf(float screenShare) => panSpeed * screenShare;

    private void OnTabSelected(MenuSelectionButton tab) => active = tab == customizationTabButton;
}
