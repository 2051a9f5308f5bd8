namespace Halvorn.Collections;

/// <summary>First in, first out, despite its name. When full it drops its oldest item.</summary>
public sealed class Stack<T>(int size) : Queue<T>(size)
{
    protected override void Store(T obj) => Items.Insert(0, obj);
}
