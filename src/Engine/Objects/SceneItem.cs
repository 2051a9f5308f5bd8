namespace Engine;

/// <summary>What scene objects and their components share: a life that ends, and queries over the tree.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    /// <summary>The scene object that this is, or that this is a component of.</summary>
    public abstract SceneObject Owner { get; }

    internal bool IsDestroyed { get; set; }

    /// <summary>
    /// Destroys this at the end of the frame, or of the frame in which <paramref name="delay"/> game seconds have passed.
    /// </summary>
    public void Destroy(float delay = 0) => Graveyard.Schedule(this, delay);

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();

    /// <summary>Ends this as a deferred destroy falls due.</summary>
    internal virtual void Retire() => DestroyNow();

    /// <summary>The object's first component of a class or interface, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Owner.Path}' has no {typeof(T).Name}.");

    /// <summary>The object's first component of a class or interface, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first match on the object or below it, depth first. The object itself is searched even when inactive.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Owner.Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on the object or above it, active or not.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Owner.Transform.Parent?.FindInParents<T>();

    /// <summary>Every match on the object.</summary>
    public List<T> FindAll<T>() where T : class => Collect(new List<T>());

    /// <summary>Every match on the object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class => CollectInChildren(new List<T>(), includeInactive);

    /// <summary>Every match on the object and above it, nearest first.</summary>
    public List<T> FindAllInParents<T>() where T : class
    {
        var found = new List<T>();
        for (var transform = Owner.Transform; transform is not null; transform = transform.Parent)
            transform.Collect(found);
        return found;
    }

    /// <summary>Appends what <see cref="FindAllInChildren"/> would find to a list that the caller reuses.</summary>
    public List<T> CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        foreach (var child in Owner.Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    private List<T> Collect<T>(List<T> found) where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        return found;
    }
}
