namespace Corlisk;

/// <summary>A state of an agent's mind. Each one starts with no exit flag raised.</summary>
public abstract class AgentState : State
{
    /// <summary>How near to a destination counts as there.</summary>
    protected const float ArrivalTolerance = 0.1f;

    private const float TurnDegreesPerSecond = 10 * 180 / MathF.PI;

    public AgentStateSharedData SharedData { get; init; } = null!;

    protected AgentCharacter Character => SharedData.Character;

    public override void OnEnter(State? from) => SharedData.ClearFlags();

    protected void Finish() => SharedData.RaiseFlag(AgentStateSharedData.ExitFlags.FinishedState);

    /// <summary>A one-shot timer as long as a parameter of the blackboard.</summary>
    protected Timer TimerFor(string key, float defaultSeconds) => new(SharedData.GetValue(key, defaultSeconds), loop: false);

    protected void TurnToward(Vector3 direction, float elapsedTime)
    {
        if (direction == Vector3.Zero)
            return;

        var transform = Character.Transform;
        transform.Rotation =
            Quaternion.RotateTowards(transform.Rotation, Quaternion.LookRotation(direction), TurnDegreesPerSecond * elapsedTime);
    }

    protected void AimAtTarget(float heightAbove = 0)
    {
        if (SharedData.Target.IsAlive())
            Character.AimTarget(SharedData.Target.Position + Vector3.Up * heightAbove);
    }

    /// <summary>The blackboard as the kind that this state needs; one of another kind is reported.</summary>
    protected T? SharedDataAs<T>() where T : AgentStateSharedData
    {
        if (SharedData is not T)
            Journal.Error(
                $"State error (Unable to use {GetType().FullName} for character {Character.Owner.Name} (SharedStateData type mismatch)");
        return SharedData as T;
    }
}
