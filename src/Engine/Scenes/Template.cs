namespace Engine;

/// <summary>A recipe for an object tree. Each copy runs the recipe again.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    public string Name { get; } = name;

    /// <summary>One inert copy, in no scene and never woken, whose authored fields can be read.</summary>
    public SceneObject Prototype => field ??= Hold();

    /// <summary>Makes a copy that keeps the recipe's local pose under <paramref name="parent"/>. It wakes inside this call.</summary>
    public SceneObject Copy(Transform? parent = null) =>
        Construction.Run((Template: this, Parent: parent), static state => state.Template.Build(state.Parent));

    /// <summary>Makes a copy at a pose in the world. It wakes inside this call, already in place.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Construction.Run((Template: this, Parent: parent, Position: position, Rotation: rotation), static state =>
        {
            var copy = state.Template.Build(state.Parent);
            copy.Transform.SetPose(state.Position, state.Rotation);
            return copy;
        });

    public override string ToString() => Name;

    private SceneObject Hold()
    {
        var prototype = Construction.Hold(recipe, out _);
        prototype.PrototypeOf = this;
        return prototype;
    }

    private SceneObject Build(Transform? parent)
    {
        var copy = recipe();
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
