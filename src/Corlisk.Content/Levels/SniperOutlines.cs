namespace Corlisk.Content;

/// <summary>Outlines the opponents below it, those to come too, so that they can be found from a rooftop.</summary>
public sealed class SniperOutlines : Behaviour
{
    protected override void OnWake() => OpponentSpawner.OnSpawnOpponent += Highlight;

    protected override void OnStart() => FindAllInChildren<AgentCharacter>().ForEach(Highlight);

    protected override void OnDestroy() => OpponentSpawner.OnSpawnOpponent -= Highlight;

    private void Highlight(AgentCharacter opponent)
    {
        if (opponent.Transform.IsUnder(Transform))
            OpponentTemplates.Highlight(opponent);
    }
}
