namespace Halvorn;

/// <summary>A guarded way out of a state. Without a name it is called after the class that declares its guard.</summary>
public sealed class Transition(State? targetState, Func<bool>? testFunction, int transitionPriority = 0, string transitionName = "")
{
    public int Priority { get; } = transitionPriority;
    public string Name { get; } = transitionName is "" ? testFunction?.Method.DeclaringType?.FullName ?? "" : transitionName;
    public State? Target { get; } = targetState;

    private readonly Func<bool>? isActiveFunc = testFunction;

    /// <summary>Asks the guard; a transition without one never fires.</summary>
    public bool IsActive => isActiveFunc?.Invoke() ?? false;
}
