using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;

namespace Engine;

/// <summary>
/// Runs tasks one after another, in the order given, on a thread that gives way to every other thread of the process: for
/// long work in the background, such as making sounds, that must not take a core from the frames while the game starts.
/// </summary>
/// <remarks>The thread ends when it has nothing left to do, and another starts with the next task.</remarks>
internal sealed class LowPriorityScheduler(string name) : TaskScheduler
{
    /// <summary>The lowest priority that Linux gives a thread.</summary>
    private const int Niceness = 19;

    /// <summary>The kind of priority that is set: Linux keeps one for each thread, and its process 0 is the calling thread alone.</summary>
    private const int OfAProcess = 0;

    private readonly ConcurrentQueue<Task> queue = new();
    private readonly Lock gate = new();
    private bool isWorking;

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task)
    {
        queue.Enqueue(task);
        lock (gate)
        {
            if (isWorking)
                return;
            isWorking = true;
        }

        new Thread(Work) { Name = name, IsBackground = true }.Start();
    }

    /// <summary>Never on the thread that waits for the task, which may be the main thread.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => [.. queue];

    private void Work()
    {
        GiveWay();
        while (true)
        {
            while (queue.TryDequeue(out var task))
                TryExecuteTask(task);

            lock (gate)
            {
                if (queue.IsEmpty)
                {
                    isWorking = false;
                    return;
                }
            }
        }
    }

    private static void GiveWay()
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfAProcess, 0, Niceness);
        else
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);
}
