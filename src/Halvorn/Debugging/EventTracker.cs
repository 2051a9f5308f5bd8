using System.Diagnostics;

namespace Halvorn;

/// <summary>Records events together with who raised them, oldest first.</summary>
public abstract class EventTracker<T> where T : Event, new()
{
    private readonly List<T> events = [];

    public IReadOnlyList<T> Events => events;

    public void RegisterEvent(object? eventData, object? caller, StackFrame? frame)
    {
        var recorded = new T { caller = new CallReference(caller, frame) };
        if (AttachDataToEvent(recorded, eventData))
            events.Add(recorded);
    }

    /// <summary>Copies the data into the event, or refuses the event by returning false.</summary>
    protected virtual bool AttachDataToEvent(T currentEvent, object? data) => true;
}
