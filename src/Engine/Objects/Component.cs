namespace Engine;

/// <summary>A part of a scene object. Derive from <see cref="Behaviour"/> to take part in frames.</summary>
public abstract class Component : SceneItem
{
    private SceneObject? owner;

    public sealed override SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>Whether the component has been put on an object yet.</summary>
    internal bool HasOwner => owner is not null;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        End();
        Owner.Remove(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal virtual void Bind(SceneObject to) =>
        owner = owner is null ? to : throw new InvalidOperationException($"{this} already belongs to an object.");

    internal virtual void End() => IsDestroyed = true;
}
