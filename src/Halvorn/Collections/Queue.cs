namespace Halvorn.Collections;

/// <summary>A list with an optional bound that hands out its last item; subclasses choose where a new one goes.</summary>
public abstract class Queue<T>
{
    public const int Unbounded = -1;

    private bool infiniteSize;

    protected Queue(int size) => Resize(size);

    /// <summary>The bound; for an unbounded container, only how much storage it has at present.</summary>
    public int Size => Items.Capacity;

    public int CurrentSize => Items.Count;
    public bool IsInfinite => infiniteSize;

    protected List<T> Items { get; } = [];

    /// <summary>Adds an item; a full container first drops the one it would hand out next.</summary>
    public void Enqueue(T obj)
    {
        if (!infiniteSize && CurrentSize == Size)
            Dequeue();
        Store(obj);
    }

    public T Dequeue()
    {
        var head = GetHead();
        Items.RemoveAt(Items.Count - 1);
        return head;
    }

    /// <summary>The next item out.</summary>
    public T GetHead() => Items[^1];

    public bool Contains(T obj) => Items.Contains(obj);

    public bool Contains(Predicate<T> predicate) => Items.Exists(predicate);

    public T ElementAt(int index) => Items[index];

    public void Clear() => Items.Clear();

    /// <summary>Fills an array of exactly <see cref="CurrentSize"/> elements; the next item out comes last.</summary>
    public void CopyToArray(T[] array)
    {
        if (array.Length == CurrentSize)
            Items.CopyTo(array);
        else
            Log.LogMsg(Log.MsgType.Error, "Queue", "Unable to copy the queue to the array");
    }

    /// <summary>
    /// Sets the bound, handing out what no longer fits, or lifts it with <see cref="Unbounded"/>. A size equal to the present
    /// storage changes nothing, so an unbounded container whose storage happens to be that size stays unbounded.
    /// </summary>
    public void Resize(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, Unbounded);
        if (size == Items.Capacity)
            return;

        infiniteSize = size == Unbounded;
        if (infiniteSize)
            return;

        while (CurrentSize > size)
            Dequeue();
        Items.Capacity = size;
    }

    protected abstract void Store(T obj);
}
