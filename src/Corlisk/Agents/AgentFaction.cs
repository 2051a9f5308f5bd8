namespace Corlisk;

/// <summary>The names of the sides that agents can be on.</summary>
public sealed class AgentFaction : GlobalSettings<AgentFaction>
{
    public string[] factions = ["All", "Opponents", "Allies", "Civils"];

    public IReadOnlyList<string> Factions => factions;
}
