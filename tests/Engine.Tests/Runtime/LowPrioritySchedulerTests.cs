/*
 * Tests that LowPriorityScheduler runs tasks on a thread of its own with the given name, at the
 * lowest priority, and that it picks up work again after a pause. The tasks record the thread they
 * ran on, and the test compares the records once they are done.
 */
using System.Threading;

namespace Engine.Tests;

public sealed class LowPrioritySchedulerTests
{
    private readonly LowPriorityScheduler scheduler = new("Chores");

    [Fact]
    public async Task Work_runs_in_order_off_the_waiting_thread_at_the_lowest_priority()
    {
        var done = new List<(int Task, int Thread, string? Name, int? Niceness)>();
        var chain = Task.CompletedTask;
        for (var task = 0; task < 5; task++)
        {
            // The loop variable is shared by all the lambdas, so without this copy a late task
            // could record a later number.
            var number = task;
            chain = chain.ContinueWith(_ => done.Add((number, Environment.CurrentManagedThreadId, Thread.CurrentThread.Name, Niceness())),
                TestContext.Current.CancellationToken, TaskContinuationOptions.None, scheduler);
        }

        // Read before the await, since the method may resume on another thread.
        var waiting = Environment.CurrentManagedThreadId;
        await chain;

        Assert.Equal([0, 1, 2, 3, 4], done.Select(entry => entry.Task));
        Assert.All(done, entry => Assert.NotEqual(waiting, entry.Thread));
        Assert.All(done, entry => Assert.Equal("Chores", entry.Name));
        if (OperatingSystem.IsLinux())
            Assert.All(done, entry => Assert.Equal(19, entry.Niceness));
    }

    [Fact]
    public async Task Work_given_after_the_thread_has_run_out_of_it_still_runs()
    {
        for (var round = 0; round < 3; round++)
        {
            // The time limit turns a task that is never picked up into a failure instead of a
            // hang.
            await Task.Factory.StartNew(() => { }, TestContext.Current.CancellationToken, TaskCreationOptions.None, scheduler)
                .WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
            await Task.Delay(20, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>The calling thread's nice value: the nineteenth field of its status line.</summary>
    private static int? Niceness() => OperatingSystem.IsLinux()
        ? int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[16])
        : null;
}
