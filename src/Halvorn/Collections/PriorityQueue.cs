namespace Halvorn.Collections;

/// <summary>Hands out the highest priority first, and equal priorities in arrival order.</summary>
public sealed class PriorityQueue<T>
{
    private readonly PriorityQueue<T, (long Rank, long Arrival)> container = new();
    private long arrivals;

    public int Size => container.Count;

    public void Enqueue(T obj, int priority) => container.Enqueue(obj, (-(long)priority, arrivals++));

    /// <summary>The default value when the queue is empty.</summary>
    public T? Pop() => container.TryDequeue(out var item, out _) ? item : default;
}
