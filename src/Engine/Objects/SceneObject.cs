using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A named node of a scene, which holds a transform and components.</summary>
public sealed class SceneObject : SceneItem
{
    // A destroy notice may destroy other trees, so several lists can be in use at once.
    private static readonly Stack<List<Component>> spareTrees = [];

    private readonly List<Component> components = [];
    private bool isAttached;
    private bool isEnding;

    /// <summary>Makes an active object. Without a parent it joins the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object with a special kind of transform, such as the UI's rectangle.</summary>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Bind(this);
        components.Add(transform);
        transform.SetParent(parent, keepWorldPose: false);

        if (!Construction.TryHold(this))
            Attach(Scenes.Active);
    }

    public string Name { get; set; }

    /// <summary>0 to 31: what cameras draw and casts hit is chosen by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public override SceneObject Owner => this;

    /// <summary>The object's own switch. See <see cref="SetActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Null while a recipe is still building the object, and for a template's prototype.</summary>
    public Scene? Scene => Transform.Root.Owner.RootOf;

    /// <summary>The template whose prototype this object is, so that what is handed a prototype can make a copy in its place.</summary>
    public Template? PrototypeOf { get; internal set; }

    /// <summary>The template that made this object with a copy of its own, when it reuses its copies.</summary>
    internal Template? CopyOf { get; set; }

    /// <summary>The names from the root down, joined by '/'.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    /// <summary>The transform, then the other components in the order they were added. Do not add or destroy while walking it.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; private set; }

    /// <summary>Active, in a scene, and not being destroyed.</summary>
    internal bool IsLive => isAttached && IsActive && !isEnding;

    /// <summary>Being destroyed, or destroyed.</summary>
    internal bool IsEnding => isEnding;

    /// <summary>Counts deactivations, so that a routine can tell that it has been through one.</summary>
    internal int Naps { get; private set; }

    /// <summary>Makes an empty object under this one.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose authored fields are already set. On a live object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.IsDestroyed = IsDestroyed;
        (component as Behaviour)?.Refresh();
        return component;
    }

    /// <summary>Switches the object and everything below it. Wakes, enables and disables happen inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object, with all below it, to the root of the scene that is never unloaded.</summary>
    public void MakePersistent() => MoveTo(Scenes.Persistent);

    /// <summary>Makes the object a root of another scene.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        if (!isEnding)
            BecomeRootOf(scene);
    }

    public override void DestroyNow()
    {
        if (isEnding)
            return;

        var tree = CollectInChildren(spareTrees.TryPop(out var spare) ? spare : [], includeInactive: true);
        foreach (var component in tree)
            component.Owner.isEnding = true;
        foreach (var component in tree)
            (component as Behaviour)?.Refresh();

        // Transforms go last, so that destroy notices can still use the tree.
        foreach (var component in tree)
            (component as Behaviour)?.End();
        foreach (var component in CollectInChildren(tree, includeInactive: true))
        {
            component.Owner.isEnding = component.Owner.IsDestroyed = true;
            component.End();
        }

        Transform.Unlink();
        BecomeRootOf(null);
        tree.Clear();
        spareTrees.Push(tree);
    }

    public override string ToString() => Name;

    /// <summary>A copy of a template that reuses its copies goes back to it, rather than being destroyed.</summary>
    internal override void Retire()
    {
        if (CopyOf is { } template && !isEnding)
        {
            // Already back, from another destroy of the same frame.
            if (!isAttached)
                return;
            if (template.Restock(this))
                return;
        }

        DestroyNow();
    }

    /// <summary>
    /// Whether the object is still as the recipe of <paramref name="fresh"/> made it: the same components, each of which can renew
    /// itself, and no children.
    /// </summary>
    internal bool CanRenewAs(SceneObject fresh)
    {
        if (components.Count != fresh.components.Count || Transform.GetType() != typeof(Transform)
            || Transform.Children.Length > 0 || fresh.Transform.Children.Length > 0)
            return false;

        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is not IRenewable || components[i].GetType() != fresh.components[i].GetType())
                return false;
        }

        return true;
    }

    /// <summary>No list of the frame still holds one of its behaviours, as it would not hold a new one.</summary>
    internal bool IsAtRest()
    {
        foreach (var component in components)
        {
            if (component is Behaviour { ListedFor: not Hook.None })
                return false;
        }

        return true;
    }

    /// <summary>Switches the object off and takes it out of its scene as a destroy would, but leaves it whole to be renewed.</summary>
    internal void Shelve()
    {
        if (IsActive)
            Naps++;
        IsActive = false;
        foreach (var component in components)
            (component as Behaviour)?.Refresh();

        Transform.Unlink();
        BecomeRootOf(null);
        isAttached = false;
        CopyOf = null;
    }

    /// <summary>
    /// Makes a shelved object as <paramref name="fresh"/>'s recipe made it, asleep and held by the recipe that is running, so that
    /// it wakes as a new copy would.
    /// </summary>
    internal void Renew(SceneObject fresh)
    {
        (Name, Layer, ActiveSelf, IsActive) = (fresh.Name, fresh.Layer, fresh.ActiveSelf, fresh.IsActive);
        Transform.TakeLocalPose(fresh.Transform);
        for (var i = 1; i < components.Count; i++)
        {
            (components[i] as Behaviour)?.Rewind((Behaviour)fresh.components[i]);
            ((IRenewable)components[i]).Renew(fresh.components[i]);
        }

        Construction.TryHold(this);
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Lets the object's behaviours wake. A root that is in no scene yet joins <paramref name="scene"/>.</summary>
    internal void Attach(Scene scene)
    {
        isAttached = true;
        if (Transform.Parent is null && RootOf is null && !isEnding)
            BecomeRootOf(scene);
    }

    internal void OnReparented(Scene? formerScene)
    {
        BecomeRootOf(Transform.Parent is null && isAttached ? formerScene ?? Scenes.Active : null);
        RefreshActivity();
    }

    private void BecomeRootOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    private void RefreshActivity()
    {
        using var batch = WakeBatch.Rent();
        SpreadActivity(Transform.Parent?.Owner.IsActive ?? true, batch);
        batch.Refresh();
    }

    private void SpreadActivity(bool parentIsActive, WakeBatch batch)
    {
        var active = parentIsActive && ActiveSelf;
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
            Naps++;
        batch.Add(this);
        foreach (var child in Transform.Children)
            child.Owner.SpreadActivity(active, batch);
    }
}
