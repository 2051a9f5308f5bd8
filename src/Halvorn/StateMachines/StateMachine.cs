/*
 * Moves an owner's behaviour between states, on guards carried by the states' own transitions.
 * States are added first, then linked with AddTransition, and SetState picks the first one; from
 * then on each Update steps the machine. The first Update also starts it: until then SetState only
 * records the state, whose OnEnter waits until the states have had their OnStart. A refused
 * request is logged or ignored, not thrown.
 */
namespace Halvorn;

/// <summary>Named states with guarded transitions, stepped by the component that owns the machine.</summary>
public class StateMachine
{
    private readonly List<State> states = [];
    private readonly AnyState anyState = new();
    private readonly string name;
    private bool isStarted;

    public StateMachine(string machineName = "", Component? owner = null)
    {
        name = string.IsNullOrEmpty(machineName) ? "Unnamed State Machine" : machineName;
        Owner = owner;
        // Registered like the others, so it has an owner, comes first in States and can be found
        // by type: AddTransition<AnyState, TTo> gives it a transition.
        AddState(anyState);
    }

    public virtual string Name => name;
    public Component? Owner { get; }
    public State[] States => [.. states];
    public State? CurrentState { get; private set; }

    public void AddState(State newState)
    {
        // Owner is not cleared again, so a state cannot be shared or moved between machines.
        if (newState.Owner is not null)
        {
            LogError($"Unable to add state {newState.Name} [AlreadyInStateMachine]");
            return;
        }

        // Listed before CreateState, so that OnCreate can already link this state to others.
        states.Add(newState);
        newState.CreateState(this);
        if (isStarted)
            newState.OnStart();
    }

    public void AddTransition(State? from, State? to, Func<bool>? check, int priority = 0, string name = "")
    {
        // A failed look-up by type or name has logged its own error.
        if (from is null || to is null)
            return;

        var areOurs = states.Contains(from) && states.Contains(to);
        if (areOurs && to.CanTransitionTo)
        {
            // The state still refuses a second transition to the same target, or one to itself.
            from.AddTransition(new Transition(to, check, priority, name));
            return;
        }

        var reason = areOurs ? "[CannotTransitionTo]" : "";
        var message = $"Unable to add transition {check?.Method.Name} from {from.Name} to {to.Name}{reason}";
        Log.LogMsg(Log.MsgType.Warning, nameof(StateMachine), message, Owner);
    }

    public void AddTransition<TFrom, TTo>(Func<bool>? check, int priority = 0, string name = "") where TFrom : State where TTo : State =>
        AddTransition(GetState<TFrom>(), GetState<TTo>(), check, priority, name);

    public void AddTransition(string from, string to, Func<bool>? check, int priority = 0, string name = "") =>
        AddTransition(GetState(from), GetState(to), check, priority, name);

    /// <summary>The first state of exactly that type.</summary>
    public T? GetState<T>() where T : State
    {
        var found = (T?)states.Find(static state => state.GetType() == typeof(T));
        if (found is null)
            LogError($"Unable to find the state of type {typeof(T).Name}");
        return found;
    }

    public State? GetState(string name)
    {
        var found = states.Find(state => state.Name == name);
        if (found is null)
            LogError($"Unable to find the state named : {name}");
        return found;
    }

    /// <summary>Sets the first state, or with <paramref name="force"/> replaces the current one.</summary>
    public void SetState(State? state, bool force = false)
    {
        if (state is null)
            return;

        if (state.Owner != this)
            LogError("The current state is not in the current StateMachine");
        else if (CurrentState is not null && !force)
            LogError("There is already a current state setted");
        else
            Switch(state, transition: null, from: null);
    }

    public void SetState<T>(bool force = false) where T : State => SetState(GetState<T>(), force);

    public void SetState(string name, bool force = false) => SetState(GetState(name), force);

    /// <summary>Fires at most one transition, the any-state's before the current state's, then updates the current state.</summary>
    public void Update(float elapsedTime)
    {
        if (!isStarted)
            Start();

        if (CurrentState is null)
        {
            LogError("There is no current state");
            return;
        }

        // A state entered here is updated in this same step, but its own transitions wait for the
        // next. An any-state transition may target the current state, which then exits and
        // re-enters on every step while the guard holds.
        if (!TryLeaveThrough(anyState))
            TryLeaveThrough(CurrentState);
        CurrentState.Update(elapsedTime);
    }

    private void Start()
    {
        // By index, as OnStart may add states: isStarted is still false, so AddState leaves their
        // OnStart to this loop.
        for (var i = 0; i < states.Count; i++)
            states[i].OnStart();
        CurrentState?.OnEnter(null);
        isStarted = true;
    }

    private bool TryLeaveThrough(State source)
    {
        // Transitions are sorted by priority, so of two active ones with 0 and 5, the 5 wins.
        if (source.FindActiveTransition() is not { Target: { } target } transition)
            return false;

        // For the any-state, OnEnter receives the any-state as its origin, not the state that was
        // left.
        Switch(target, transition, source);
        return true;
    }

    private void Switch(State next, Transition? transition, State? from)
    {
        CurrentState?.OnExit(transition);
        // Assigned before OnEnter, so that the new state already finds itself current.
        CurrentState = next;
        if (isStarted)
            next.OnEnter(from);
    }

    private void LogError(string message) => Log.LogMsg(Log.MsgType.Error, nameof(StateMachine), message, Owner);
}
