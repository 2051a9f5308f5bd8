namespace Corlisk.Collections;

/// <summary>First in, first out, but any item can be taken out of turn. Taking nothing gives the default value.</summary>
public sealed class Queue<T>
{
    private readonly List<T> list = [];

    public int Count => list.Count;

    public void Push(T item) => list.Add(item);

    public T? Pop() => TakeAt(Count > 0 ? 0 : -1);

    public T? PopItem(T item) => TakeAt(list.IndexOf(item));

    public T? PopItem(Predicate<T> predicate) => TakeAt(list.FindIndex(predicate));

    public T? Find(Predicate<T> predicate) => list.Find(predicate);

    private T? TakeAt(int index)
    {
        if (index < 0)
            return default;

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
