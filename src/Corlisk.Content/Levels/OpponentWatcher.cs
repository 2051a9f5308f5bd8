namespace Corlisk.Content;

/// <summary>Meets each opponent below it once: the placed ones when it starts, the others as they spawn.</summary>
public abstract class OpponentWatcher : Behaviour
{
    protected override void OnWake() => OpponentSpawner.OnSpawnOpponent += MeetIfBelow;

    protected override void OnStart() => FindAllInChildren<AgentCharacter>().ForEach(Meet);

    protected override void OnDestroy() => OpponentSpawner.OnSpawnOpponent -= MeetIfBelow;

    protected abstract void Meet(AgentCharacter opponent);

    private void MeetIfBelow(AgentCharacter opponent)
    {
        if (opponent.Transform.IsUnder(Transform))
            Meet(opponent);
    }
}
