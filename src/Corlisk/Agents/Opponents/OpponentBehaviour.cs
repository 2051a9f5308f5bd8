namespace Corlisk;

/// <summary>The mind of an agent who is against the player.</summary>
public abstract class OpponentBehaviour : AgentBehaviour
{
    public override FactionType Faction => FactionType.Opponent;

    protected override AgentStateSharedData GenerateSharedData(AgentCharacter owner)
    {
        var sharedData = new OpponentStateSharedData(owner);
        GenerateOpponentData(sharedData);
        return sharedData;
    }

    protected virtual void GenerateOpponentData(OpponentStateSharedData sharedData)
    {
    }
}
