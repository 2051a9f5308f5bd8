namespace Corlisk;

/// <summary>Gives a placed opponent its own data or an archetype's, scaled by the difficulty.</summary>
public sealed class OpponentArchetypeSelector : Behaviour
{
    public AgentData? data;
    public string archetype = "";

    public string Archetype => OpponentsLevelArchetypes.NameOrDefault(archetype);

    /// <summary>A copy that the caller may change.</summary>
    public AgentData RetrieveData() => data?.Clone() ?? OpponentsLevelArchetypes.CloneOrDefault(Archetype);

    protected override void OnStart()
    {
        if (Find<AgentCharacter>() is not { } character)
            return;

        var scaled = RetrieveData();
        OpponentSpawner.ModifyAgentData(scaled);
        scaled.Apply(character);
    }
}
