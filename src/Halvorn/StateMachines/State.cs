namespace Halvorn;

/// <summary>One state of a <see cref="StateMachine"/>, with its outgoing transitions.</summary>
public abstract class State
{
    // Replaced, never changed in place, so that a step can walk it as a snapshot without copying.
    private Transition[] transitions = [];

    public StateMachine? Owner { get; private set; }

    /// <summary>In descending priority; ties in the order they were added.</summary>
    public Transition[] Transitions => [.. transitions];

    public virtual bool CanTransitionTo => true;
    public virtual string Name => GetType().Name;

    public abstract void Update(float elapsedTime);

    /// <summary>Runs when the state is added to a machine.</summary>
    public virtual void OnCreate() { }

    /// <summary>Runs when the machine starts, or on being added to one that has.</summary>
    public virtual void OnStart() { }

    public virtual void OnEnter(State? from) { }

    public virtual void OnExit(Transition? transition) { }

    public void CreateState(StateMachine owner)
    {
        Owner = owner;
        OnCreate();
    }

    public void AddTransition(Transition transition)
    {
        if (FindFault(transition.Target) is { } fault)
            Log.LogMsg(Log.MsgType.Error, nameof(State), $"The transition {transition.Name} {fault}");
        else
            Insert(transition);
    }

    /// <summary>After every transition of its priority or a higher one, in a new array of the transitions.</summary>
    private void Insert(Transition transition)
    {
        var place = transitions.Length;
        while (place > 0 && transitions[place - 1].Priority < transition.Priority)
            place--;
        transitions = [.. transitions.AsSpan(0, place), transition, .. transitions.AsSpan(place)];
    }

    internal Transition? FindActiveTransition() => Array.Find(transitions, static transition => transition.IsActive);

    private string? FindFault(State? target) => target switch
    {
        _ when target is null || target == this => "is transitionning to the current state or no state",
        _ when target.Owner != Owner => "is transitionning to another StateMachine",
        { CanTransitionTo: false } => "is transitionning to a not transitionnal state",
        _ when transitions.Any(known => known.Target == target) => $"to {target.Name} already exists",
        _ => null,
    };
}
