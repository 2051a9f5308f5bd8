namespace Engine;

/// <summary>A request with an answer, which is worked out on the next frame, or begun on the thread pool and taken then.</summary>
public sealed class PackageHandle<T> : PackageHandle
{
    internal PackageHandle(Func<T> work) => MainThread.Post(() => Complete(IsValid ? Attempt(work) : null));

    /// <summary>The default until the request has succeeded.</summary>
    public T? Result { get; private set; }

    /// <param name="found">
    /// Runs inside the call, and gives the work that the thread pool begins at once, such as reading a file. The next frame takes
    /// its answer, waiting for it if it is not done, so that the answer comes when it would have come from that frame's own work.
    /// </param>
    internal static PackageHandle<T> Aside(Func<Func<T>> found)
    {
        var work = Begin(found);
        return new(() => work.GetAwaiter().GetResult());
    }

    private static Task<T> Begin(Func<Func<T>> found)
    {
        try
        {
            return Task.Run(found());
        }
        catch (Exception error)
        {
            return Task.FromException<T>(error);
        }
    }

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
