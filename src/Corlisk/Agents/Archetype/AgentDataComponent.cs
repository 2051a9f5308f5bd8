namespace Corlisk;

/// <summary>Gives a placed agent its data as it stands, whatever the difficulty.</summary>
public sealed class AgentDataComponent : Behaviour
{
    public AgentData? agentData;

    protected override void OnStart()
    {
        if (Find<AgentCharacter>() is { } character)
            agentData?.Apply(character);
    }
}
