/*
 * Remembers each pair it passes to the event table, so that Clear can unregister those same pairs;
 * a pair added twice is registered twice and removed twice.
 */
namespace Halvorn;

/// <summary>Registrations in <see cref="GlobalGameEvents"/> that end together.</summary>
public sealed class GlobalEventSubscriptions
{
    private readonly List<(GlobalEventStruct Key, GlobalGameEvents.GlobalEventCallback Callback)> registered = [];

    public void Add(GlobalEventStruct key, GlobalGameEvents.GlobalEventCallback callback)
    {
        GlobalGameEvents.RegisterEvent(key, callback);
        registered.Add((key, callback));
    }

    public void Clear()
    {
        foreach (var (key, callback) in registered)
            GlobalGameEvents.UnregisterEvent(key, callback);
        // Emptied so that a second Clear unregisters nothing.
        registered.Clear();
    }
}
