/*
 * Runs a panel as a state machine: eClosed, eOpenning, eOpenned, eClosing and back. The public
 * methods make requests, which Internal_OpenEvent and Internal_CloseEvent accept or drop by the
 * current state. With transitions, the request starts them and OnFrame polls until none is
 * running, then FinishTransition completes the change; without them it completes within the same
 * call. Subclasses use the OnPanel hooks, OnOpen and OnClose, since the wake, start and frame
 * methods are sealed.
 */
using static Halvorn.PanelTransition;

namespace Halvorn;

/// <summary>A screen that opens and closes through the transitions on its object, and can take other panels along.</summary>
public class Panel : Behaviour
{
    public PanelEvent? OnPanelStartOpen;
    public PanelEvent? OnPanelOpen;
    public PanelEvent? OnPanelStartClose;
    public PanelEvent? OnPanelClose;
    public PanelEvent? OnCloseButtonPressed;

    public Button? closeButton;

    /// <summary>Stays active when it wakes.</summary>
    public bool enableOnStart = true;

    public bool playTransitionOnStart;
    public bool disableWhenClosed = true;
    public bool enableWhenOpenned = true;
    public bool enablePanelTransition = true;
    public EPropagateTime propagateOpenEventToPanelsTime;
    public Panel[] propagateOpenEventToPanels = [];
    public EPropagateTime propagateCloseEventToPanelsTime;
    public Panel[] propagateCloseEventToPanels = [];

    /// <summary>Disables every control below during a transition, and afterwards enables them all.</summary>
    public bool disableInteractionDuringTransition;

    /// <summary>A close that is asked for during the opening runs when that ends.</summary>
    public bool enableRegisterCloseDuringOpening = true;

    /// <summary>Such a close runs at once instead.</summary>
    public bool interruptOpenningWhenClosed;

    /// <summary>
    /// Filled once by Initialize, so a transition added later takes no part.
    /// </summary>
    private List<PanelTransition> panelTransitions = [];
    private bool closeRegistered;
    /// <summary>
    /// Carries the request's choice to pass the call on over the frames until FinishTransition
    /// needs it.
    /// </summary>
    private bool cachedPropagate;
    /// <summary>
    /// True only while Internal_OpenEvent activates the object, so that an OnWake set off by this
    /// does not start a second opening.
    /// </summary>
    private bool isActivatingToOpen;

    public delegate void PanelEvent();

    /// <summary>
    /// eSpawning is the zero value, so a panel has it until Initialize or DisablePanel sets
    /// another.
    /// </summary>
    public enum EPanelState { eSpawning, eClosed, eClosing, eOpenning, eOpenned }

    public enum EPropagateTime { eBeforeTransitions, eAfterTransitions }

    public EPanelState CurrentState { get; private set; }

    /// <summary>The panel that is passing its request on to this one, during that call.</summary>
    public Panel? EventCaller { get; private set; }

    public Button? CloseButton => closeButton;

    private bool UsesTransitions => enablePanelTransition && panelTransitions.Count > 0;

    public void Open() => Internal_OpenEvent(openOther: true);

    public void OpenOnlyThis() => Internal_OpenEvent(openOther: false);

    public void ForceClosePanel() => Internal_CloseEvent(closeOther: true);

    public void ForceCloseOnlyThis() => Internal_CloseEvent(closeOther: false);

    public void Button_Close()
    {
        OnCloseButtonPressed?.Invoke();
        ForceClosePanel();
    }

    /// <summary>Closes at once, without animation.</summary>
    public void DisablePanel(bool executeTransition, bool triggerEvents, bool propagateToAllPanels)
    {
        if (CurrentState == EPanelState.eClosed)
            return;

        // Set before the handlers run, so a nested close request from one of them is dropped.
        CurrentState = EPanelState.eClosed;
        closeRegistered = false;
        if (triggerEvents)
            AnnounceClosed();
        if (executeTransition)
            panelTransitions.ForEach(transition => transition.OnFinish(ETransitionType.eClose));
        if (disableWhenClosed)
            Owner.SetActive(false);
        // Ignores propagateCloseEventToPanelsTime, and the other panels close through
        // ForceClosePanel, with their own transitions.
        if (propagateToAllPanels)
            PropagateCallToOtherPanels(open: false);
    }

    /// <summary>Seconds that the longest transition takes.</summary>
    public float GetTransitionTime(ETransitionType type) =>
        FindAll<PanelTransition>().Select(transition => transition.GetDuration(type)).DefaultIfEmpty().Max();

    /// <summary>
    /// Runs from OnWake or from the first open request, whichever comes first. The state check
    /// keeps the close button from being bound twice.
    /// </summary>
    public void Initialize()
    {
        if (CurrentState != EPanelState.eSpawning)
            return;

        closeButton?.Clicked += Button_Close;
        panelTransitions = FindAll<PanelTransition>();
        CurrentState = Owner.IsActive ? EPanelState.eOpenned : EPanelState.eClosed;
    }

    protected virtual void OnClose() { }

    protected virtual void OnOpen() { }

    protected virtual void OnPanelStart() { }

    protected virtual void OnPanelAwake() { }

    protected virtual void OnPanelUpdate() { }

    protected sealed override void OnWake()
    {
        OnPanelAwake();

        // The request that woke the panel goes on to open it.
        if (isActivatingToOpen)
            return;

        // Must come before Initialize, which reads IsActive to choose between eOpenned and
        // eClosed.
        if (!enableOnStart)
            Owner.SetActive(false);
        // True when the state was set before waking, for example by an open request with
        // enableWhenOpenned off. Such a panel opens now, even if enableOnStart is false.
        var wasReachedAsleep = CurrentState != EPanelState.eSpawning;
        Initialize();
        if (wasReachedAsleep || (enableOnStart && playTransitionOnStart))
        {
            // Open drops a request in any state but eClosed, and Initialize may just have set
            // eOpenned.
            CurrentState = EPanelState.eClosed;
            Open();
        }
    }

    protected sealed override void OnStart() => OnPanelStart();

    protected sealed override void OnFrame()
    {
        if (CurrentState is EPanelState.eOpenning or EPanelState.eClosing && enablePanelTransition && !IsAnyTransitionRunning())
            FinishTransition(CurrentState == EPanelState.eClosing ? ETransitionType.eClose : ETransitionType.eOpen);
        OnPanelUpdate();
    }

    /// <summary>
    /// A disabled transition does not count, so it cannot hold the panel in eOpenning or eClosing.
    /// </summary>
    private bool IsAnyTransitionRunning() => panelTransitions.Exists(static transition => transition is { Enabled: true, Executing: true });

    private void Internal_OpenEvent(bool openOther)
    {
        Initialize();
        // An open request during the closing is dropped, not kept for later as a close can be.
        if (CurrentState != EPanelState.eClosed)
            return;

        CurrentState = EPanelState.eOpenning;
        isActivatingToOpen = true;
        if (enableWhenOpenned)
            Owner.SetActive(true);
        isActivatingToOpen = false;
        OnPanelStartOpen?.Invoke();

        if (UsesTransitions)
            ExecutePanelTransitions(ETransitionType.eOpen, openOther);
        else
            Internal_Open(openOther);
        // Here "before" means before the transitions end: they have already started. Without
        // transitions, this panel's OnPanelOpen has already been raised.
        if (openOther && propagateOpenEventToPanelsTime == EPropagateTime.eBeforeTransitions)
            PropagateCallToOtherPanels(open: true);
    }

    private void Internal_Open(bool openOther)
    {
        CurrentState = EPanelState.eOpenned;
        OnOpen();
        OnPanelOpen?.Invoke();
        if (openOther && propagateOpenEventToPanelsTime == EPropagateTime.eAfterTransitions)
            PropagateCallToOtherPanels(open: true);
        // Waits until the state is eOpenned, as the close would otherwise be refused. The flag is
        // cleared only afterwards.
        if (closeRegistered)
            ForceClosePanel();
        closeRegistered = false;
    }

    private void Internal_CloseEvent(bool closeOther)
    {
        // During the opening, registering alone keeps the close for Internal_Open; with
        // interruptOpenningWhenClosed as well, the flag is cleared and the closing starts now.
        // With registering off the request is dropped, whatever the interrupt flag says.
        closeRegistered |= enableRegisterCloseDuringOpening && CurrentState == EPanelState.eOpenning;
        if (closeRegistered && interruptOpenningWhenClosed)
            closeRegistered = false;
        else if (CurrentState != EPanelState.eOpenned)
            return;

        CurrentState = EPanelState.eClosing;
        OnPanelStartClose?.Invoke();
        if (UsesTransitions)
            ExecutePanelTransitions(ETransitionType.eClose, closeOther);
        else
            Internal_Close(closeOther);
        if (closeOther && propagateCloseEventToPanelsTime == EPropagateTime.eBeforeTransitions)
            PropagateCallToOtherPanels(open: false);
    }

    private void Internal_Close(bool closeOther)
    {
        CurrentState = EPanelState.eClosed;
        // Comes before the deactivation, so OnClose and the listeners run before this method
        // switches the object off.
        AnnounceClosed();
        if (disableWhenClosed)
            Owner.SetActive(false);
        if (closeOther && propagateCloseEventToPanelsTime == EPropagateTime.eAfterTransitions)
            PropagateCallToOtherPanels(open: false);
    }

    private void AnnounceClosed()
    {
        // The hook runs first, so a global event that a subclass dispatches in OnClose goes out
        // before OnPanelClose.
        OnClose();
        OnPanelClose?.Invoke();
    }

    private void ExecutePanelTransitions(ETransitionType type, bool propagate)
    {
        cachedPropagate = propagate;
        foreach (var transition in panelTransitions.Where(transition => transition.Enabled))
            transition.Initialize(type);
        SetControlsInteractable(false);
    }

    private void FinishTransition(ETransitionType type)
    {
        // Disabled transitions get OnFinish too, although ExecutePanelTransitions did not start
        // them.
        foreach (var transition in panelTransitions)
            transition.OnFinish(type);
        SetControlsInteractable(true);
        if (type == ETransitionType.eClose)
            Internal_Close(cachedPropagate);
        else
            Internal_Open(cachedPropagate);
    }

    private void SetControlsInteractable(bool interactable)
    {
        if (!disableInteractionDuringTransition)
            return;

        foreach (var control in FindAllInChildren<Control>())
            control.Interactable = interactable;
    }

    /// <summary>
    /// Two panels that list each other do not call back and forth without end: the first has
    /// already left the state that would accept the request.
    /// </summary>
    private void PropagateCallToOtherPanels(bool open)
    {
        foreach (var panel in open ? propagateOpenEventToPanels : propagateCloseEventToPanels)
        {
            panel.EventCaller = this;
            if (open)
                panel.Open();
            else
                panel.ForceClosePanel();
            panel.EventCaller = null;
        }
    }
}
