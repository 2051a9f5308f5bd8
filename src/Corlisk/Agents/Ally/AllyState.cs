namespace Corlisk;

/// <summary>A state that needs an ally's blackboard.</summary>
public abstract class AllyState : AgentState
{
    protected AllyStateSharedData? AllySharedData { get; private set; }

    public override void OnStart() => AllySharedData = SharedDataAs<AllyStateSharedData>();
}
