namespace Corlisk;

/// <summary>An ally's blackboard: it also knows which agent the ally is firing at.</summary>
public sealed class AllyStateSharedData(AgentCharacter character) : AgentStateSharedData(character)
{
    private AgentCharacter? targetCharacter;

    public AgentAttack Attack { get; private set; } = new() { rateOfFire = 0.5f };

    public AgentCharacter? TargetCharacter => targetCharacter ??= Target?.Owner.Find<AgentCharacter>();

    public void RegisterAttack(AgentAttack attack) => Attack = attack;

    public void RegisterCurrentTarget(AgentCharacter character)
    {
        targetCharacter = character;
        RegisterTarget(character.Transform);
    }
}
