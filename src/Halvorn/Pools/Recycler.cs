namespace Halvorn.Pool;

/// <summary>Keeps returned objects for reuse and hands out the latest one first.</summary>
public sealed class Recycler<T>(Func<T> create, int capacity = 0) where T : class
{
    private readonly Stack<T> stored = new(capacity);

    public Action<T>? Taken { get; init; }
    public Action<T>? Returned { get; init; }

    /// <summary>Called for an object that is not kept any longer.</summary>
    public Action<T>? Discarded { get; init; }

    public int Limit { get; init; } = int.MaxValue;
    public bool ChecksReturns { get; init; }

    public int CountStored => stored.Count;

    /// <summary>Those that are stored and those that are out.</summary>
    public int CountAll { get; private set; }

    public T Take()
    {
        if (!stored.TryPop(out var item))
        {
            item = create();
            CountAll++;
        }

        Taken?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (ChecksReturns && stored.Contains(item))
            throw new InvalidOperationException($"'{item}' has already been returned to its pool.");

        Returned?.Invoke(item);
        if (stored.Count < Limit)
            stored.Push(item);
        else
            Discard(item);
    }

    public void Clear()
    {
        while (stored.TryPop(out var item))
            Discard(item);
    }

    private void Discard(T item)
    {
        CountAll--;
        Discarded?.Invoke(item);
    }
}
