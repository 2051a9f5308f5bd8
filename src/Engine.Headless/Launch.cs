using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Engine.Headless;

/// <summary>Runs code in a launch of its own: fresh static state, a manual clock, seeded randomness and its own data folder.</summary>
/// <remarks>
/// The body gets copies of the variables it captures, so assigning to them is not seen outside: return what is needed, as
/// types of the base library. The launch fails if it logs an error that the body did not expect.
/// </remarks>
public static class Launch
{
    /// <summary>
    /// Set to -1 by the build where launches run. A thread of the pool that has run a launch's code holds its thread statics, and
    /// if it ends once the launch has been unloaded and collected, freeing them corrupts the memory of the launches still running.
    /// </summary>
    private const string KeptPoolThreads = "System.Threading.ThreadPool.ThreadsToKeepAlive";

    /// <param name="data">The data folder; a temporary one when left out.</param>
    /// <param name="now">What the clock reads at the start.</param>
    public static void Fresh(Action<HeadlessHost> body, string? data = null, int seed = 1, DateTimeOffset? now = null) =>
        Run(body, data, seed, now);

    /// <inheritdoc cref="Fresh(Action{HeadlessHost}, string, int, DateTimeOffset?)"/>
    public static T Fresh<T>(Func<HeadlessHost, T> body, string? data = null, int seed = 1, DateTimeOffset? now = null) =>
        (T)Run(body, data, seed, now)!;

    private static object? Run(Delegate body, string? data, int seed, DateTimeOffset? now)
    {
        // A native program has no assemblies to load again, and no code to make for their copies.
        if (!RuntimeFeature.IsDynamicCodeSupported)
            throw new PlatformNotSupportedException("A native program cannot start a launch: it has no assemblies to load afresh.");
        if (AppContext.GetData(KeptPoolThreads) is not "-1")
            throw new InvalidOperationException($"A process that runs launches keeps every thread of its pool: set {KeptPoolThreads} to -1.");

        using var temporary = data is null ? new TemporaryFolder() : null;
        var context = new LaunchContext(body.Method.Module.Assembly);
        var (result, failure) = (default(object), default(ExceptionDispatchInfo));

        // A thread of its own keeps the launch's synchronization context and culture from leaking to the caller.
        var thread = new Thread(() =>
        {
            try
            {
                var enter = context.Twin(typeof(Launch)).GetMethod(nameof(Enter), BindingFlags.Static | BindingFlags.NonPublic)!;
                result = Call(enter, null, context.Transplant(body), data ?? temporary!.Path, seed, now);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        context.Close();
        failure?.Throw();
        return result;
    }

    private static object? Enter(Delegate body, string data, int seed, DateTimeOffset? now)
    {
        var host = new HeadlessHost(data, seed, now);
        object? result;
        try
        {
            result = Call(body.Method, body.Target, host);
        }
        catch (Exception exception) when (host.Errors.Count > 0)
        {
            throw new InvalidOperationException($"{exception.Message}\nErrors logged before that:\n{host.ErrorReport}", exception);
        }
        finally
        {
            host.Dispose();
        }

        return host.Errors.Count == 0 ? result : throw new InvalidOperationException($"Unexpected errors were logged:\n{host.ErrorReport}");
    }

    private static object? Call(MethodInfo method, object? target, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
