namespace Corlisk;

/// <summary>A banner that plays once, shortly after the level starts, on the levels that it is about.</summary>
public abstract class AnnouncementPanel : Behaviour
{
    public float delayBeforeAnimation = 1;

    /// <summary>Has the animations "Initialize" and "Play".</summary>
    public UIAnimator animator = null!;

    public SceneObject? objectToEnable;

    protected abstract bool IsDue { get; }

    protected virtual void Initialize()
    {
        objectToEnable?.SetActive(true);
        animator.PlayAnimationQueud("Initialize");
        if (LevelInstance.Existing?.CurrentState == LevelInstance.LevelState.Playing)
            PlayPanelAnimation();
        else
            LevelInstance.RegisterStateEvent(LevelInstance.LevelState.Playing, PlayPanelAnimation);
    }

    protected override void OnStart()
    {
        if (IsDue)
            Initialize();
        else
            Owner.SetActive(false);
    }

    private void PlayPanelAnimation() => StartRoutine(Coroutine_WaitAndPlay());

    private IEnumerator<Wait> Coroutine_WaitAndPlay()
    {
        yield return Wait.Seconds(delayBeforeAnimation);
        animator.PlayAnimationQueud("Play");
    }
}
