namespace Engine;

/// <summary>Holds deferred destroys until the end of their frame.</summary>
internal static class Graveyard
{
    private static readonly List<(SceneItem Item, double Due)> doomed = [];

    public static void Schedule(SceneItem item, float delay) => doomed.Add((item, Time.PreciseElapsed + delay));

    public static void Sweep()
    {
        // A destroy notice may doom more items; they are appended and go in this sweep too.
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var entry = doomed[i];
            if (entry.Due <= Time.PreciseElapsed)
                Journal.Guard(static item => item.Retire(), entry.Item, entry.Item);
            else if (!entry.Item.IsDestroyed)
                doomed[kept++] = entry;
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}
