/*
 * Finds copies by their key's identity and makes a missing one on the spot, first disposing those
 * whose keys were collected, so nothing is freed while lookups only hit.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>The device's copies of engine objects: made on first use, and freed once their objects have been collected.</summary>
internal sealed class GpuCache<TKey, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TCopy>(Func<TKey, TCopy> create)
    where TKey : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, TCopy> copies = [];
    /// <summary>
    /// Holds each copy strongly, so that it outlasts its key's entry in the weak table and can
    /// still be disposed.
    /// </summary>
    private readonly List<(WeakReference Key, TCopy Copy)> made = [];

    public TCopy this[TKey key] => copies.TryGetValue(key, out var copy) ? copy : Add(key);

    private TCopy Add(TKey key)
    {
        Sweep();
        var copy = create(key);
        copies.Add(key, copy);
        made.Add((new WeakReference(key), copy));
        return copy;
    }

    private void Sweep()
    {
        // Backwards, since RemoveAt then shifts only entries already checked.
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Key.IsAlive)
                continue;

            made[i].Copy.Dispose();
            made.RemoveAt(i);
        }
    }
}
