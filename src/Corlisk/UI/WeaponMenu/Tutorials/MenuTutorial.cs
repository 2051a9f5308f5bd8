namespace Corlisk;

/// <summary>A hand that leads through the weapon tab's buttons, back to the map and on to the next level.</summary>
public abstract class MenuTutorial : Behaviour
{
    public Button mapButton = null!;
    public Button playButton = null!;
    public MenuSelectionButton weaponMenuSelectButton = null!;

    /// <summary>Seconds from the end of the map's animation to the hand.</summary>
    public float beforeStartTimer;

    public Template<PointingHand> pointingHandTemplate = null!;
    public Vector3 pointingHandSpawnOffset;

    private readonly System.Collections.Generic.Queue<Button> steps = [];
    private PointingHand? pointingHandInstance;
    private Button? lesson;

    private protected MenuTutorial(float delay) => beforeStartTimer = delay;

    /// <summary>Whether the tutorial runs in this visit to the menu.</summary>
    protected abstract bool IsDue { get; }

    public void StartOnboarding()
    {
        MapPanel.OnProgressionAnimationFinished -= StartOnboarding;
        if (LessonButtons() is not [.., var last] buttons)
        {
            playButton.Owner.SetActive(true);
            return;
        }

        lesson = last;
        foreach (var button in (Button[])[.. buttons, mapButton, playButton])
            steps.Enqueue(button);

        steps.Peek().Clicked += Advance;
        StartRoutine(ShowHand());
    }

    /// <summary>The weapon tab's buttons to press, in order; none when the tutorial cannot run.</summary>
    protected abstract Button[] LessonButtons();

    /// <summary>The last of the lesson's buttons has been pressed. The way back to the level is only a courtesy.</summary>
    protected abstract void OnLearned();

    protected override void OnWake()
    {
        if (!IsDue)
            return;

        MapPanel.OnProgressionAnimationFinished += StartOnboarding;
        playButton.Owner.SetActive(false);
    }

    protected override void OnDestroy() => MapPanel.OnProgressionAnimationFinished -= StartOnboarding;

    private IEnumerator<Wait> ShowHand()
    {
        yield return Wait.Seconds(beforeStartTimer);
        weaponMenuSelectButton.Select();
        playButton.Owner.SetActive(true);
        PointAtNextStep();
    }

    private void Advance()
    {
        var pressed = steps.Dequeue();
        pressed.Clicked -= Advance;
        if (pressed == lesson)
            OnLearned();

        if (steps.TryPeek(out var next))
            next.Clicked += Advance;

        PointAtNextStep();
    }

    private void PointAtNextStep()
    {
        if (!steps.TryPeek(out var next))
        {
            pointingHandInstance?.Owner.Destroy();
            return;
        }

        pointingHandInstance ??= pointingHandTemplate.Copy(next.Transform);
        pointingHandInstance.Transform.SetParent(next.Transform, keepWorldPose: false);
        pointingHandInstance.RectTransform.AnchoredPosition3D = pointingHandSpawnOffset;
        pointingHandInstance.PlayAnimation();
    }
}
