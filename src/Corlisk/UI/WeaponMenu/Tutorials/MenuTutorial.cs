namespace Corlisk;

/// <summary>
/// A hand that leads through the weapon tab's buttons, back to the map and on to the next level. The tutorial names its steps;
/// each waits for a press of its button, does its own work, and hands on to the next.
/// </summary>
public abstract class MenuTutorial : Behaviour
{
    public Button mapButton = null!;
    public Button playButton = null!;

    /// <summary>Seconds from the end of the map's animation to the hand.</summary>
    public float beforeStartTimer;

    public Template<PointingHand> pointingHandTemplate = null!;
    public Vector3 pointingHandSpawnOffset;

    private readonly System.Collections.Generic.Queue<Step> steps = [];
    private PointingHand? pointingHandInstance;

    private protected MenuTutorial(float delay) => beforeStartTimer = delay;

    /// <summary>Whether the tutorial runs in this visit to the menu.</summary>
    protected abstract bool IsDue { get; }

    /// <summary>The weapon tab's button in the menu's tab bar.</summary>
    protected abstract MenuSelectionButton WeaponTab { get; }

    public void StartOnboarding()
    {
        MapPanel.OnProgressionAnimationFinished -= StartOnboarding;
        var lesson = Lesson();
        if (lesson.Length == 0)
        {
            playButton.Owner.SetActive(true);
            return;
        }

        foreach (var step in lesson)
            steps.Enqueue(step);
        Listen();
        StartRoutine(ShowHand());
    }

    /// <summary>The last step: play was pressed, and the hand goes.</summary>
    public void DestroyPointingHand()
    {
        Finish(DestroyPointingHand);
        pointingHandInstance?.Owner.Destroy();
        pointingHandInstance = null;
    }

    /// <summary>Puts the hand on a button, making it the first time, and starts its pulse again.</summary>
    public void SpawnPointingHand(RectTransform parent)
    {
        pointingHandInstance ??= pointingHandTemplate.Copy(parent);
        pointingHandInstance.Transform.SetParent(parent, keepWorldPose: false);
        pointingHandInstance.RectTransform.AnchoredPosition3D = pointingHandSpawnOffset;
        pointingHandInstance.PlayAnimation();
    }

    /// <summary>The steps in order, the last of them <see cref="DestroyPointingHand"/> on play; none when the tutorial cannot run.</summary>
    protected abstract Step[] Lesson();

    /// <summary>Ends the step that is waiting, if it is this one: it stops listening, and the next one starts.</summary>
    protected void Finish(Action step)
    {
        if (!steps.TryPeek(out var current) || current.Run != step)
            return;

        steps.Dequeue();
        current.Button.Clicked -= current.Run;
        Listen();
        if (steps.TryPeek(out var next))
            SpawnPointingHand(next.Button.RectTransform);
    }

    protected override void OnWake()
    {
        if (!IsDue)
            return;

        MapPanel.OnProgressionAnimationFinished += StartOnboarding;
        playButton.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        MapPanel.OnProgressionAnimationFinished -= StartOnboarding;
        if (steps.TryPeek(out var waiting))
            waiting.Button.Clicked -= waiting.Run;
    }

    private void Listen()
    {
        if (steps.TryPeek(out var step))
            step.Button.Clicked += step.Run;
    }

    private IEnumerator<Wait> ShowHand()
    {
        yield return Wait.Seconds(beforeStartTimer);
        WeaponTab.Select();
        playButton.Owner.SetActive(true);
        if (steps.TryPeek(out var first))
            SpawnPointingHand(first.Button.RectTransform);
    }

    /// <summary>A press that the hand waits for, and the tutorial's named step that the press runs.</summary>
    protected readonly record struct Step(Button Button, Action Run);
}
