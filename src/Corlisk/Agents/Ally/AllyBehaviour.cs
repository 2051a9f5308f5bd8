/*
 * Fixes the faction to ally and builds the ally's blackboard, which a subclass can fill through
 * GenerateAllytData before it is handed over.
 */
namespace Corlisk;

/// <summary>The mind of an agent on the player's side.</summary>
public abstract class AllyBehaviour : AgentBehaviour
{
    public override FactionType Faction => FactionType.Ally;

    protected override AgentStateSharedData GenerateSharedData(AgentCharacter owner)
    {
        var sharedData = new AllyStateSharedData(owner);
        GenerateAllytData(sharedData);
        return sharedData;
    }

    protected virtual void GenerateAllytData(AllyStateSharedData sharedData)
    {
    }
}
