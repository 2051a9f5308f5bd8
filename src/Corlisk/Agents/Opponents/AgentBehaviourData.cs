namespace Corlisk;

/// <summary>An authored description of the mind that an agent gets.</summary>
public abstract class AgentBehaviourData
{
    public abstract void GenerateBehaviour(AgentCharacter character);
}
