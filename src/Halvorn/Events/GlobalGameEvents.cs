namespace Halvorn.Game;

/// <summary>The process-wide event table: callbacks run at once, in the order they were registered.</summary>
public static class GlobalGameEvents
{
    private static readonly Dictionary<GlobalEventStruct, GlobalEventCallback?> sGlobalEventsCallbacks = [];

    public delegate void GlobalEventCallback();

    public static void RegisterEvent(GlobalEventStruct globalEvent, GlobalEventCallback callback) =>
        sGlobalEventsCallbacks[globalEvent] = sGlobalEventsCallbacks.GetValueOrDefault(globalEvent) + callback;

    public static void UnregisterEvent(GlobalEventStruct globalEvent, GlobalEventCallback callback)
    {
        if (sGlobalEventsCallbacks.TryGetValue(globalEvent, out var registered))
            sGlobalEventsCallbacks[globalEvent] = registered - callback;
    }

    /// <summary>Runs the callbacks registered at this moment. <paramref name="caller"/> is not passed on to them.</summary>
    public static void DispatchEvent(GlobalEventStruct globalEvent, object? caller = null) =>
        sGlobalEventsCallbacks.GetValueOrDefault(globalEvent)?.Invoke();
}
