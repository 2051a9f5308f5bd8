namespace Engine;

/// <summary>A template known by a component of its root. The recipe returns that component.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().Owner) where T : Component
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Get<T>();

    /// <inheritdoc cref="Template.Copy(Transform)"/>
    public new T Copy(Transform? parent = null) => base.Copy(parent).Get<T>();

    /// <inheritdoc cref="Template.Copy(Vector3, Quaternion, Transform)"/>
    public new T Copy(Vector3 position, Quaternion rotation, Transform? parent = null) => base.Copy(position, rotation, parent).Get<T>();
}
