namespace Corlisk;

/// <summary>An opponent's blackboard: it also holds the pattern that the opponent fires.</summary>
public sealed class OpponentStateSharedData(AgentCharacter character) : AgentStateSharedData(character)
{
    public AgentAttack Attack { get; private set; } = new() { rateOfFire = 0.5f };

    public void RegisterAttack(AgentAttack attack) => Attack = attack;
}
