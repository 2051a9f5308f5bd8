/*
 * Builds a state machine on waking, ties its transitions to keys, starts it in IdleState and then
 * advances it by the frame's time. The states do no work in their own updates, so a key press is
 * what moves the guard from one to another.
 */
namespace Halvorn.Sample;

/// <summary>A guard whose moods are changed by keys.</summary>
public sealed class StateMachineComponent : Behaviour
{
    public StateMachine StateMachine { get; private set; } = null!;

    protected override void OnWake()
    {
        StateMachine = new("Sample State Machine", this);
        State[] states = [new MoveState(), new IdleState(), new PatrolState(), new AttackState(), new RetreatState(), new PursuitState()];
        Array.ForEach(states, StateMachine.AddState);

        On<IdleState, PatrolState>(Key.A);
        // What a key does depends on the current state: A leads from idle to patrol and back,
        // while Z leads from patrol on to pursuit.
        On<PatrolState, IdleState>(Key.A);
        On<PatrolState, PursuitState>(Key.Z);
        On<PursuitState, RetreatState>(Key.A);
        On<PursuitState, AttackState>(Key.Z);
        On<AttackState, RetreatState>(Key.A);
        On<AttackState, PursuitState>(Key.Z);
        On<RetreatState, PatrolState>(Key.A);
        On<AnyState, AttackState>(Key.Q);
        StateMachine.SetState<IdleState>();
    }

    protected override void OnFrame() => StateMachine.Update(Time.Delta);

    /// <summary>
    /// The lambda reads the key whenever the condition is called, not when the transition is added.
    /// </summary>
    private void On<TFrom, TTo>(Key key) where TFrom : State where TTo : State =>
        StateMachine.AddTransition<TFrom, TTo>(() => Input.WasKeyPressed(key));

    private abstract class Mood : State
    {
        /// <summary>
        /// Cuts the five letters of "State" off the end, so a base name of "IdleState" gives
        /// "Idle".
        /// </summary>
        public override string Name => base.Name[..^nameof(State).Length];

        public override void Update(float elapsedTime) { }
    }

    private sealed class MoveState : Mood;

    private sealed class IdleState : Mood;

    private sealed class PatrolState : Mood;

    private sealed class AttackState : Mood;

    private sealed class RetreatState : Mood;

    private sealed class PursuitState : Mood;
}
