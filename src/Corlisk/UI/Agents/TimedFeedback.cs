namespace Corlisk;

/// <summary>A sign that pops up and goes away again once it has been left alone for a while.</summary>
public abstract class TimedFeedback : Behaviour
{
    public string feedbackAppearAnimId = "Appear";
    public string feedbackDisappearAnimId = "Close";

    /// <summary>Real seconds.</summary>
    public float feedbackStayDuration = 1;

    private Routine? countDown;

    private UIAnimator? Animator => field ??= Find<UIAnimator>();

    public virtual void HideFeedback()
    {
        if (Animator is null)
            Owner.SetActive(false);
        else
            Animator.PlayAnimationQueud(feedbackDisappearAnimId, () => Owner.SetActive(false));
    }

    protected void Appear()
    {
        Owner.SetActive(true);
        if (!Owner.IsActive)
            return;

        Animator?.PlayAnimation(feedbackAppearAnimId);
        RestartRoutine(ref countDown, Coroutine_DisplayCountDown());
    }

    private IEnumerator<Wait> Coroutine_DisplayCountDown()
    {
        yield return Wait.RealSeconds(feedbackStayDuration);
        HideFeedback();
    }
}
