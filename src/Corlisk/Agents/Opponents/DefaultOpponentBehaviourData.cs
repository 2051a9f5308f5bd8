namespace Corlisk;

/// <summary>Makes an agent an ordinary opponent who fights from a given cover.</summary>
public sealed class DefaultOpponentBehaviourData : AgentBehaviourData
{
    public AgentCoverPoint? coverPoint;

    public override void GenerateBehaviour(AgentCharacter character) => DefaultOpponentBehaviour.Initialize(character, coverPoint);
}
