namespace Corlisk;

/// <summary>Authored numbers that can be given to an agent.</summary>
public abstract class AgentData
{
    public static T Get<T>(object?[]? values, int index, T defaultValue) => AgentBehaviour.GetParam(index, values, defaultValue);

    public virtual AgentData Clone() => (AgentData)MemberwiseClone();

    public abstract void Apply(AgentCharacter character);

    /// <summary>Changes this very object, so call it on a clone.</summary>
    public virtual void Modify(object?[] data)
    {
    }
}
