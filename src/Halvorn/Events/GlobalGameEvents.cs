namespace Halvorn;

/// <summary>The process-wide event table: callbacks run at once, in the order they were registered.</summary>
public static class GlobalGameEvents
{
    private static readonly Dictionary<GlobalEventStruct, GlobalEventCallback?> Callbacks = [];

    public delegate void GlobalEventCallback();

    public static void RegisterEvent(GlobalEventStruct globalEvent, GlobalEventCallback callback) =>
        Callbacks[globalEvent] = Callbacks.GetValueOrDefault(globalEvent) + callback;

    public static void UnregisterEvent(GlobalEventStruct globalEvent, GlobalEventCallback callback)
    {
        if (Callbacks.TryGetValue(globalEvent, out var registered))
            Callbacks[globalEvent] = registered - callback;
    }

    /// <summary>Runs the callbacks registered at this moment. <paramref name="caller"/> is not passed on to them.</summary>
    public static void DispatchEvent(GlobalEventStruct globalEvent, object? caller = null) =>
        Callbacks.GetValueOrDefault(globalEvent)?.Invoke();
}
