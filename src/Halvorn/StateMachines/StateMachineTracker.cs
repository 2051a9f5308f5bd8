namespace Halvorn.HalvornEditor;

/// <summary>Files state machines under their owners' objects, for inspection tools.</summary>
public static class StateMachineTracker
{
    private static readonly Dictionary<SceneObject, List<StateMachine>> bound = [];
    private static readonly List<StateMachine> unbound = [];

    public static void RegisterStateMachine(StateMachine machine)
    {
        if (!machine.Owner.IsAlive())
            ArrayHelper.AddUnique(unbound, machine);
        else if (!bound.TryAdd(machine.Owner.Owner, [machine]))
            bound[machine.Owner.Owner].Add(machine);
    }

    /// <summary>The machines of an object; for no object, those that have no owner.</summary>
    public static StateMachine[] RetrieveStateMachines(SceneObject? obj) =>
        obj.IsAlive() ? [.. bound.GetValueOrDefault(obj) ?? []] : [.. unbound];
}
