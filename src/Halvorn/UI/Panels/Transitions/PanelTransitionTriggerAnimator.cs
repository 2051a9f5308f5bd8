namespace Halvorn;

/// <summary>Sets a trigger of an animator, and lasts as long as what that plays.</summary>
public sealed class PanelTransitionTriggerAnimator : PanelTransition
{
    public Animator? animator;
    public string openTrigger = "";
    public EAnimationType openAnimationType = EAnimationType.eDualAnimation;
    public string closeTrigger = "";
    public EAnimationType closeAnimationType = EAnimationType.eDualAnimation;

    private IEnumerator<Wait>? routine;

    public enum EAnimationType
    {
        /// <summary>Until the triggered state has played through once.</summary>
        eSingleAnimation,

        /// <summary>Until another clip has taken over from the triggered one.</summary>
        eDualAnimation,
    }

    protected override void OnInitialize(ETransitionType type)
    {
        routine = null;
        if (animator is null)
        {
            Log.LogMsg(Log.MsgType.Error, nameof(PanelTransitionTriggerAnimator), "Unable to trigger the transitions", Owner);
            return;
        }

        var (trigger, animationType) =
            type == ETransitionType.eOpen ? (openTrigger, openAnimationType) : (closeTrigger, closeAnimationType);
        animator.SetTrigger(trigger);
        routine = WaitFor(animator, animationType);
    }

    protected override bool Execute(ETransitionType type, float time) => routine?.MoveNext() ?? false;

    private static IEnumerator<Wait> WaitFor(Animator animator, EAnimationType type)
    {
        yield return Wait.Frame;
        var triggered = animator.CurrentClip();
        while (type == EAnimationType.eSingleAnimation ? animator.NormalizedTime() < 1 : animator.CurrentClip() == triggered)
            yield return Wait.Frame;
    }
}
