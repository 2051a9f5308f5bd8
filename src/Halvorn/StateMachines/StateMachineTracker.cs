namespace Halvorn;

/// <summary>Files state machines under their owners' objects, for inspection tools.</summary>
public static class StateMachineTracker
{
    private static readonly Dictionary<SceneObject, List<StateMachine>> Bound = [];
    private static readonly List<StateMachine> Unbound = [];

    public static void RegisterStateMachine(StateMachine machine)
    {
        if (!machine.Owner.IsAlive())
            ArrayHelper.AddUnique(Unbound, machine);
        else if (!Bound.TryAdd(machine.Owner.Owner, [machine]))
            Bound[machine.Owner.Owner].Add(machine);
    }

    /// <summary>The machines of an object; for no object, those that have no owner.</summary>
    public static StateMachine[] RetrieveStateMachines(SceneObject? obj) =>
        obj.IsAlive() ? [.. Bound.GetValueOrDefault(obj) ?? []] : [.. Unbound];
}
