namespace Halvorn;

/// <summary>Something that an <see cref="EventTracker{T}"/> recorded.</summary>
public class Event
{
    public double timestamp;
    public CallReference? caller;
}
