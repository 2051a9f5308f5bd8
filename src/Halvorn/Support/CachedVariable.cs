namespace Halvorn;

/// <summary>A value fetched on its first read and then kept. A fetch that gives null is tried again on the next read.</summary>
public sealed class CachedVariable<T>(Func<T> retrieve)
{
    private T value = default!;
    private bool isFetched;

    public T Var
    {
        get
        {
            if (!isFetched)
            {
                value = retrieve();
                isFetched = value is not null;
            }

            return value;
        }
    }

    public T Get() => Var;
}
