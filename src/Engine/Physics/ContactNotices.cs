/*
 * Queues the touches that solver bodies report during a step, and passes them on when PhysicsWorld
 * calls Deliver after stepping. Deliver then tests triggers against the other colliders and
 * reports how the overlapping pairs differ from those of its previous call. Those pairs are kept
 * between calls and owe nothing to the solver, so triggers also work in frames that simulate
 * nothing.
 */
namespace Engine;

/// <summary>
/// Gathers touches while the solver runs and watches the triggers, then tells the listeners when it is safe to change the scene.
/// </summary>
internal sealed class ContactNotices
{
    private readonly List<(Collider Own, Collider Other)> touches = [];
    private List<(Collider Trigger, Collider Visitor)> inside = [];
    private List<(Collider Trigger, Collider Visitor)> wereInside = [];

    public void Touch(Collider own, Collider other) => touches.Add((own, other));

    public void Deliver(List<Collider> colliders)
    {
        foreach (var (own, other) in touches)
        {
            Tell<IContactListener>(own, other, static (listener, collider) => listener.OnContact(collider));
            // The body hears too, unless it sits on the collider's own object, whose listeners
            // were told just above.
            if (own.Body is { } body && body.Owner != own.Owner)
                Tell<IContactListener>(body, other, static (listener, collider) => listener.OnContact(collider));
        }

        touches.Clear();
        FindVisitors(colliders);
        // With A and B inside before and B and C inside now, C has entered, A has left and B stays
        // silent.
        TellChanges(inside, wereInside, static (listener, collider) => listener.OnTriggerEntered(collider));
        TellChanges(wereInside, inside, static (listener, collider) => listener.OnTriggerLeft(collider));
    }

    private static void TellChanges(
        List<(Collider Trigger, Collider Visitor)> pairs, List<(Collider, Collider)> except, Action<ITriggerListener, Collider> notice)
    {
        foreach (var pair in pairs)
        {
            if (except.Contains(pair))
                continue;

            Tell(pair.Trigger, pair.Visitor, notice);
            Tell(pair.Visitor, pair.Trigger, notice);
        }
    }

    private static void Tell<TListener>(Component receiver, Collider other, Action<TListener, Collider> notice) where TListener : class
    {
        // Checked for each notice, as an earlier listener may have destroyed either side.
        if (!receiver.IsAlive() || !other.IsAlive() || receiver.Find<TListener>() is null)
            return;

        foreach (var listener in receiver.FindAll<TListener>())
            Journal.Guard(static call => call.notice(call.listener, call.other), (notice, listener, other), listener);
    }

    /// <summary>
    /// Swaps the lists first, so the last pairs become the old ones and the older list is refilled
    /// without allocating.
    /// </summary>
    private void FindVisitors(List<Collider> colliders)
    {
        (inside, wereInside) = (wereInside, inside);
        inside.Clear();
        foreach (var trigger in colliders)
        {
            if (!trigger.isTrigger)
                continue;

            foreach (var visitor in colliders)
            {
                // Two colliders without a body compare equal here, so plain scenery never sets off
                // a bodiless trigger.
                if (!visitor.isTrigger && visitor.Body != trigger.Body && trigger.Overlaps(visitor))
                    inside.Add((trigger, visitor));
            }
        }
    }
}
