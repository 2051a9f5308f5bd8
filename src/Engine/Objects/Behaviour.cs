namespace Engine;

/// <summary>A component that takes part in frames. An exception in a hook is logged and ends only that call.</summary>
public abstract class Behaviour : Component
{
    private readonly BehaviourKind kind;
    private bool isAwake;
    private bool hasStarted;
    private bool isEnding;

    protected Behaviour() => kind = BehaviourKind.Of(GetType());

    /// <summary>A disabled behaviour still wakes and runs its routines, but neither starts nor updates.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isAwake)
                Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object: true from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal int Order => kind.Order;

    internal Hook ListedFor { get; set; }

    internal bool IsAwake => isAwake;

    internal bool IsEnding => isEnding;

    /// <summary>Runs the routine's first step now, and the rest until it ends or the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Stops a routine, if it still runs, and starts another in its place.</summary>
    public void RestartRoutine(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Once, when the object first is active in a scene. Other components may not have woken yet.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, after everything that arrived with this has woken.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Once for each <see cref="Time.FixedStep"/> of game time, before the updates.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After routines and poses, before cameras.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only a behaviour that has woken hears of its end.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    /// <summary>The game is closing; everything is destroyed next.</summary>
    protected virtual void OnQuit()
    {
    }

    internal bool Wants(Hook hook) => IsRunning && (hook == Hook.Start ? !hasStarted : hasStarted && (kind.FrameHooks & hook) != 0);

    /// <summary>Brings the behaviour in line with its switch and its object, waking it if its time has come.</summary>
    internal void Refresh()
    {
        if (!isAwake && !isEnding && Owner.IsLive)
        {
            isAwake = true;
            Call(Hook.Wake);
        }

        var shouldRun = isAwake && !isEnding && Enabled && Owner.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Enlist();
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal override void End()
    {
        if (isEnding)
            return;

        isEnding = true;
        Refresh();
        if (isAwake)
            Call(Hook.Destroy);
        base.End();
    }

    /// <summary>Forgets that the behaviour woke and started, and takes its switch from <paramref name="fresh"/>, for a renewal.</summary>
    internal void Rewind(Behaviour fresh)
    {
        (isAwake, hasStarted) = (false, false);
        Enabled = fresh.Enabled;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Begin(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(App.IsPaused); break;
                case Hook.Focus: OnFocus(App.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Journal.Uncaught(exception, this);
        }
    }

    private void Begin()
    {
        hasStarted = true;
        Enlist();
        OnStart();
    }

    private void Enlist()
    {
        HookList.Starts.Offer(this);
        HookList.FixedSteps.Offer(this);
        HookList.Frames.Offer(this);
        HookList.LateFrames.Offer(this);
    }
}
