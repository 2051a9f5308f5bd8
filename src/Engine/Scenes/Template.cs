namespace Engine;

/// <summary>A recipe for an object tree. Each copy runs the recipe again, unless the template reuses its copies.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    /// <summary>The most ended copies that wait to be handed out again; those past it are destroyed.</summary>
    private const int StockLimit = 32;

    /// <summary>Ended copies, the longest waiting first.</summary>
    private Queue<SceneObject>? stock;

    public string Name { get; } = name;

    /// <summary>One inert copy, in no scene and never woken, whose authored fields can be read.</summary>
    public SceneObject Prototype => field ??= Hold();

    /// <summary>
    /// Whether a copy that ends through a deferred destroy waits to be handed out again, made as new from the prototype, in place of
    /// a new one: for effects that a fight makes all the time. Nothing may hold such a copy past its end. A copy is kept only if
    /// it was made by a copy of its own, not inside another recipe, and is still as its recipe made it, with no children and
    /// only components that renew themselves (<see cref="IRenewable"/>).
    /// </summary>
    public bool Reuses { get; init; }

    /// <summary>Makes a copy that keeps the recipe's local pose under <paramref name="parent"/>. It wakes inside this call.</summary>
    public SceneObject Copy(Transform? parent = null) => Construction.Run(
        (Template: this, Parent: parent, Alone: !Construction.IsBuilding),
        static state => state.Template.Build(state.Parent, state.Alone));

    /// <summary>Makes a copy at a pose in the world. It wakes inside this call, already in place.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Construction.Run((Template: this, Parent: parent, Alone: !Construction.IsBuilding, Position: position, Rotation: rotation),
            static state =>
            {
                var copy = state.Template.Build(state.Parent, state.Alone);
                copy.Transform.SetPose(state.Position, state.Rotation);
                return copy;
            });

    public override string ToString() => Name;

    /// <summary>Keeps an ended copy for the next one, switched off and in no scene. False when it is to be destroyed instead.</summary>
    internal bool Restock(SceneObject copy)
    {
        if ((stock ??= new()).Count >= StockLimit || !copy.CanRenewAs(Prototype))
            return false;

        copy.Shelve();
        stock.Enqueue(copy);
        return true;
    }

    private SceneObject Hold()
    {
        var prototype = Construction.Hold(recipe, out _);
        prototype.PrototypeOf = this;
        return prototype;
    }

    /// <param name="alone">The copy is made by a call of its own, not inside another recipe, so it may be reused.</param>
    private SceneObject Build(Transform? parent, bool alone)
    {
        var reuses = Reuses && alone;
        var copy = (reuses ? Unstock() : null) ?? recipe();
        copy.Transform.SetParent(parent, keepWorldPose: false);
        if (reuses)
            copy.CopyOf = this;
        return copy;
    }

    /// <summary>The longest waiting copy, renewed, once no list of the frame holds it any more.</summary>
    private SceneObject? Unstock()
    {
        if (stock is not { Count: > 0 } || !stock.Peek().IsAtRest())
            return null;

        var copy = stock.Dequeue();
        copy.Renew(Prototype);
        return copy;
    }
}
