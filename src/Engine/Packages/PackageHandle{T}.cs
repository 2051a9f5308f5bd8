namespace Engine;

/// <summary>A request with an answer, which is worked out on the next frame.</summary>
public sealed class PackageHandle<T> : PackageHandle
{
    internal PackageHandle(Func<T> work) => MainThread.Post(() => Complete(IsValid ? Attempt(work) : null));

    /// <summary>The default until the request has succeeded.</summary>
    public T? Result { get; private set; }

    private Exception? Attempt(Func<T> work)
    {
        try
        {
            Result = work();
            return null;
        }
        catch (Exception error)
        {
            // Whatever went wrong, the request must end: a loading screen waits for it.
            return error;
        }
    }
}
