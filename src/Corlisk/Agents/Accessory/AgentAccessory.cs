namespace Corlisk;

/// <summary>Something that an agent holds or wears. It may be attached before it wakes.</summary>
public class AgentAccessory : Behaviour
{
    /// <summary>None while detached.</summary>
    public AgentCharacter? Character { get; private set; }

    public AgentAccessories Manager { get; private set; } = null!;

    public void AttachTo(AgentCharacter? character, AgentAccessories manager)
    {
        (Character, Manager) = (character, manager);
        OnAttached();
    }

    public void Detach()
    {
        OnDetached();
        Character = null;
    }

    public virtual bool ShouldBeDetachedOnDamage(AgentCharacterBodyPart part, Damage damage) => false;

    protected virtual void OnAttached()
    {
    }

    protected virtual void OnDetached()
    {
    }

    /// <summary>How an accessory sits in its socket; without a scale it keeps its own.</summary>
    public readonly record struct SocketTransform(Vector3 Position, Quaternion Rotation, Vector3? Scale = null)
    {
        public static SocketTransform Default() => new(Vector3.Zero, Quaternion.Identity);

        public void Apply(Transform transform)
        {
            transform.LocalPosition = Position;
            transform.LocalRotation = Rotation;
            transform.LocalScale = Scale ?? transform.LocalScale;
        }
    }
}
