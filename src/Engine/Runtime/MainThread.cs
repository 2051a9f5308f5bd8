using System.Collections.Concurrent;
using System.Threading;

namespace Engine;

/// <summary>Brings work from any thread, and awaited tasks, to the start of a later frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];

    internal static SynchronizationContext Context { get; } = new FrameContext();

    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs what was posted before this call; what that posts waits for the next.</summary>
    internal static void Drain()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Journal.Guard(action);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
