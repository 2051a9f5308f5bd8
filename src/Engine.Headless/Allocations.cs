namespace Engine.Headless;

/// <summary>Counts what a piece of work allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that the work allocates on this thread in up to so many runs of it, stopping at the first run that
    /// allocates nothing. The runtime now and then allocates on a thread for its own sake, once (a type or an assembly that it
    /// loads late, a method that it compiles anew); what the work allocates itself, it allocates at every run.
    /// </summary>
    public static long Steady(Action work, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < runs && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
