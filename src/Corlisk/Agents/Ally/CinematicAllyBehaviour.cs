/*
 * Drives an ally through a state machine gated by cues: it waits, moves to cover, then repeats
 * cover, target choice and attack. Cues come from the static methods, for a whole group at once,
 * or from a key, and do no more than raise currentState, which the transitions read.
 */
namespace Corlisk;

/// <summary>An ally who waits for the level's cues: first to take cover, then to open fire.</summary>
public sealed class CinematicAllyBehaviour : AllyBehaviour
{
    public AgentCoverPoint? coverPoint;

    /// <summary>A development key that gives the next cue.</summary>
    public Key activateBehaviourKey = Key.K;

    private AllyState currentState;

    /// <summary>
    /// The order matters: Reach compares the values, so a later stage must have a higher one.
    /// </summary>
    public enum AllyState
    {
        Waiting,
        Active,
        Attacking,
    }

    public static void SetAlliesStateActivated() => ApplyForAllies(ally => ally.Reach(AllyState.Active));

    public static void SetAlliesStateAttack() => ApplyForAllies(ally => ally.Reach(AllyState.Attacking));

    public override void Initialize(object?[] parameters) => coverPoint = GetParam<AgentCoverPoint?>(0, parameters, null);

    protected override StateMachine GenerateBehaviour(AgentStateSharedData data)
    {
        // The cover point is read once, here, so Initialize has to come before the behaviour is
        // generated.
        data.RegisterCover(coverPoint);

        var machine = new StateMachine(nameof(CinematicAllyBehaviour), this);
        machine.AddState(CreateState<WaitState>());
        machine.AddState(CreateState<MoveToCoverState>());
        machine.AddState(CreateState<CoverState>());
        machine.AddState(CreateState<AllySelectTargetState>());
        machine.AddState(CreateState<AllyAttackState>());
        // Tests for anything past Waiting, so an ally cued straight to Attacking still runs to
        // cover first.
        machine.AddTransition<WaitState, MoveToCoverState>(() => currentState != AllyState.Waiting);
        machine.AddTransition<MoveToCoverState, CoverState>(data.IsStateFinished);
        machine.AddTransition<CoverState, AllySelectTargetState>(() => data.IsStateFinished() && currentState == AllyState.Attacking, 1000);
        machine.AddTransition<AllySelectTargetState, AllyAttackState>(data.IsStateFinished);
        // Closes the loop: currentState stays at Attacking, so the ally leaves cover again once
        // that state finishes, with a fresh check of its target.
        machine.AddTransition<AllyAttackState, CoverState>(data.IsStateFinished);
        machine.SetState<WaitState>();
        return machine;
    }

    protected override void BehaviourUpdate()
    {
        if (Input.WasKeyPressed(activateBehaviourKey))
            Reach(currentState == AllyState.Waiting ? AllyState.Active : AllyState.Attacking);
    }

    private static void ApplyForAllies(Action<CinematicAllyBehaviour> action)
    {
        foreach (var ally in Scenes.FindAll<CinematicAllyBehaviour>())
            action(ally);
    }

    private void Reach(AllyState state)
    {
        // Cues only move forward: a late Active does not call back an ally that is already
        // Attacking, and a repeated cue changes nothing.
        if (state > currentState)
            currentState = state;
    }
}
