namespace Halvorn.Collections;

/// <summary>Last in, first out, despite its name. When full it replaces its newest item.</summary>
public sealed class Heap<T>(int size) : Queue<T>(size)
{
    protected override void Store(T obj) => Items.Add(obj);
}
