namespace Halvorn;

/// <summary>The handle of a scope: making it opens the scope, and disposing it closes it, once.</summary>
public sealed class Disposable<T> : IDisposable where T : DisposableClass, new()
{
    private readonly T imp = new();
    private bool disposed;

    public Disposable(params object[] parameters)
    {
        imp.Setup(parameters);
        imp.Open();
    }

    public void Dispose()
    {
        if (!disposed)
            imp.Close();
        disposed = true;
    }
}
