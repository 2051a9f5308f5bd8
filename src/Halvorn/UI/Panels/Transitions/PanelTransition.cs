/*
 * Runs the clock of a panel's opening or closing movement, while subclasses decide what each
 * moment looks like. Initialize picks the direction and resets the clock, OnFrame then adds game
 * time and calls Execute until that returns false, and OnFinish stops the run and calls the
 * OnFinished hook. Running to the end only clears Executing; OnFinished waits for the call to
 * OnFinish.
 */
namespace Halvorn;

/// <summary>A movement that the <see cref="Panel"/> on the same object plays, on game time, as it opens or closes.</summary>
public abstract class PanelTransition : Behaviour
{
    public string transitionName = "New Transition";
    public ETransitionEnable enableTransition = ETransitionEnable.eAll;

    private ETransitionType currentTransition;
    private float executingTime;
    private bool executing;
    private Panel? targetPanel;

    public enum ETransitionType { eOpen, eClose }

    public enum ETransitionEnable { eOpenOnly, eCloseOnly, eAll }

    public Panel? TargetPanel => targetPanel;

    public bool Executing => executing;

    /// <summary>Seconds; 0 when it cannot be told beforehand.</summary>
    public virtual float GetDuration(ETransitionType type) => 0;

    /// <summary>
    /// Only the opposite one-way setting rules a direction out: for eOpen, eOpenOnly and eAll pass
    /// and eCloseOnly does not.
    /// </summary>
    public bool ShouldExecute(ETransitionType type) =>
        enableTransition != (type == ETransitionType.eOpen ? ETransitionEnable.eCloseOnly : ETransitionEnable.eOpenOnly);

    public void Initialize(ETransitionType type)
    {
        executing = ShouldExecute(type);
        if (!executing)
            return;

        (executingTime, currentTransition) = (0, type);
        OnInitialize(type);
    }

    public void OnFinish(ETransitionType type)
    {
        executing = false;
        OnFinished(type);
    }

    protected virtual void OnAwake() { }

    protected virtual void OnInitialize(ETransitionType type) { }

    protected virtual void OnFinished(ETransitionType type) { }

    /// <summary>Shows the transition so many seconds in, and tells whether it goes on.</summary>
    protected abstract bool Execute(ETransitionType type, float time);

    protected sealed override void OnWake()
    {
        const string Unlinked = "Unable to link the panel action to a panel (PanelTransition components need a Panel to be executed";
        targetPanel = Find<Panel>();
        if (targetPanel is null)
            Log.LogMsg(Log.MsgType.Error, nameof(PanelTransition), Unlinked, Owner);
        else
            OnAwake();
    }

    protected sealed override void OnFrame()
    {
        if (!executing)
            return;

        // Time is added before drawing, so the first Execute sees one frame's delta; the state at
        // zero is left to OnInitialize.
        executingTime += Time.Delta;
        executing = Execute(currentTransition, executingTime);
    }
}
