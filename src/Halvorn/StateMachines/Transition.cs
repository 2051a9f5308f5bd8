namespace Halvorn;

/// <summary>A guarded way out of a state. Without a name it is called after the class that declares its guard.</summary>
public sealed class Transition(State? targetState, Func<bool>? testFunction, int transitionPriority = 0, string transitionName = "")
{
    public int Priority { get; } = transitionPriority;
    /// <summary>Found when first asked for, as only a fault's message asks: finding a guard's method walks the program's whole
    /// table of methods.</summary>
    public string Name => field ??= transitionName is "" ? isActiveFunc?.Method.DeclaringType?.FullName ?? "" : transitionName;
    public State? Target { get; } = targetState;

    private readonly Func<bool>? isActiveFunc = testFunction;

    /// <summary>Asks the guard; a transition without one never fires.</summary>
    public bool IsActive => isActiveFunc?.Invoke() ?? false;
}
