/*
 * Keeps running routines in the order they started and polls them at each moment that Resume is
 * given. Stopping only marks a routine; Resume alone removes it, after its loop, so indices hold
 * while routines run.
 */
namespace Engine;

/// <summary>Resumes every routine, oldest first.</summary>
public static class Routines
{
    private static readonly List<Routine> running = [];

    /// <summary>Starts a routine that belongs to no object, and so outlives scenes and deactivations.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(null, steps);

    internal static Routine Start(Behaviour? host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsDone)
        {
            Journal.Error($"Unable to start a routine on {host} (the object is inactive)");
            return routine;
        }

        running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(Behaviour host)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    internal static void Resume(Wait.Reason moment)
    {
        // The count is taken first, so a routine started during this pass, already advanced by
        // Start, is not polled until a later one.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Poll(moment);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
