/*
 * Keeps the behaviours due for one hook and calls them in order. Offer only queues a behaviour;
 * the next Run merges the queue into the sorted list, calls what is running and compacts the list
 * in the same pass. The hook's bit in ListedFor marks a behaviour as held, which keeps it from
 * being entered twice.
 */
namespace Engine;

/// <summary>The behaviours that want one hook, by wake order and then by arrival. Disabled ones drop out as they are met.</summary>
internal sealed class HookList(Hook hook)
{
    public static readonly HookList Starts = new(Hook.Start);
    public static readonly HookList FixedSteps = new(Hook.FixedStep);
    public static readonly HookList Frames = new(Hook.Frame);
    public static readonly HookList LateFrames = new(Hook.LateFrame);

    private readonly List<Behaviour> listed = [];
    private readonly List<Behaviour> arrivals = [];

    public bool HasArrivals => arrivals.Count > 0;

    public void Offer(Behaviour behaviour)
    {
        if (!behaviour.Wants(hook) || (behaviour.ListedFor & hook) != 0)
            return;

        behaviour.ListedFor |= hook;
        arrivals.Add(behaviour);
    }

    public void Run()
    {
        // Only here does the list grow, so a behaviour offered during the calls below waits for
        // the next run.
        Admit();
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var behaviour = listed[i];
            if (behaviour.IsRunning)
                behaviour.Call(hook);

            // Asked after the call, which may have changed the answer.
            if (!behaviour.Wants(hook))
                behaviour.ListedFor &= ~hook;
            else if (kept++ != i)
                listed[kept - 1] = behaviour;
        }

        // With B dropped from A, B, C, C has moved to index 1 and kept is 2, so the stale last
        // slot goes.
        listed.RemoveRange(kept, listed.Count - kept);
    }

    private void Admit()
    {
        foreach (var behaviour in arrivals)
        {
            var at = listed.Count;
            // Strictly greater, so equals stay in order of arrival: a 0 put into 0, 5 lands at
            // index 1.
            while (at > 0 && listed[at - 1].Order > behaviour.Order)
                at--;
            listed.Insert(at, behaviour);
        }

        arrivals.Clear();
    }
}
