namespace Corlisk;

/// <summary>The blackboard that all the states of one agent read and write.</summary>
public class AgentStateSharedData(AgentCharacter character)
{
    private readonly Dictionary<string, float> values = [];
    private Vector3 nextDestination = Halvorn.Utils.Math.NullVector3;
    private ExitFlags exitFlags;
    private AgentCoverPoint? currentCoverPoint;
    private AgentAccessories? agentAccessories;

    /// <summary>How a state asks its machine to move on.</summary>
    [Flags]
    public enum ExitFlags
    {
        None = 0,
        FinishedState = 1,
        ErrorState = 2,
    }

    public AgentCharacter Character { get; } = character;

    public AgentCoverPoint? CurrentCoverPoint => currentCoverPoint;

    /// <summary>What the agent aims at.</summary>
    public Transform? Target { get; private set; }

    public AgentAccessories? AgentAccessories => agentAccessories ??= Character.Find<AgentAccessories>();

    public void SetValue(string key, float value) => values[key] = value;

    public float GetValue(string key, float defaultValue) => values.GetValueOrDefault(key, defaultValue);

    public void RaiseFlag(ExitFlags flags) => exitFlags |= flags;

    public void ClearFlags() => exitFlags = ExitFlags.None;

    public bool HasFlag(ExitFlags flags) => (exitFlags & flags) == flags;

    public bool FlagRaised() => exitFlags != ExitFlags.None;

    /// <summary>The guard of most transitions.</summary>
    public bool IsStateFinished() => HasFlag(ExitFlags.FinishedState);

    public void RegisterTarget(Transform? target)
    {
        if (Target == target)
            return;

        Target = target;
        OnTargetChanged(target);
    }

    /// <summary>No cover point leaves the current one.</summary>
    public void RegisterCover(AgentCoverPoint? coverPoint) => currentCoverPoint = coverPoint ?? currentCoverPoint;

    public void RegisterNextDestination(Vector3 destination) => nextDestination = destination;

    public Vector3 ConsumeNextDestination()
    {
        var destination = nextDestination;
        nextDestination = Halvorn.Utils.Math.NullVector3;
        return destination;
    }

    /// <summary>Called at the agent's death.</summary>
    public virtual void Release()
    {
    }

    protected virtual void OnTargetChanged(Transform? newTarget)
    {
    }
}
