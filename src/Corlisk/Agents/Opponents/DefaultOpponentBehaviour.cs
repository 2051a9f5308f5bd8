/*
 * Builds the state machine of an opponent that fights from a cover point. The static Initialize
 * passes the cover in a one-element array, which the instance Initialize reads back at index 0,
 * and GenerateBehaviour registers it with the target on the shared data. The machine starts in
 * MoveToCoverState, then CoverState and OpponentAttackState alternate, each change waiting until
 * the data reports the state finished.
 */
namespace Corlisk;

/// <summary>Runs to its cover, then hides and fires by turns; pushed away from the cover, it runs back.</summary>
public sealed class DefaultOpponentBehaviour : OpponentBehaviour
{
    private const float MaxDistanceFromCover = 0.5f;

    public AgentCoverPoint? coverPoint;

    public static void Initialize(AgentCharacter agent, AgentCoverPoint? cover) =>
        InitializeAgentBehaviour<DefaultOpponentBehaviour>(agent, [cover]);

    public override void Initialize(object?[] parameters) => coverPoint = GetParam<AgentCoverPoint?>(0, parameters, null);

    protected override StateMachine GenerateBehaviour(AgentStateSharedData data)
    {
        if (Scenes.Find<PlayerCharacter>() is { } player)
            data.RegisterTarget(player.OpponentsTarget ?? player.Transform);
        data.RegisterCover(coverPoint);

        var machine = new StateMachine(nameof(DefaultOpponentBehaviour), this);
        machine.AddState(CreateState<MoveToCoverState>());
        machine.AddState(CreateState<CoverState>());
        machine.AddState(CreateState<OpponentAttackState>());
        // Both ways out of CoverState wait for the same finished flag; this one also needs a
        // distance above 0.5, so 0.6 sends the agent back and 0.5 does not. A null
        // CurrentCoverPoint never does.
        machine.AddTransition<CoverState, MoveToCoverState>(() => data.IsStateFinished() && IsAwayFrom(data.CurrentCoverPoint), 1000);
        machine.AddTransition<MoveToCoverState, CoverState>(data.IsStateFinished);
        machine.AddTransition<CoverState, OpponentAttackState>(data.IsStateFinished);
        machine.AddTransition<OpponentAttackState, CoverState>(data.IsStateFinished);
        machine.SetState<MoveToCoverState>();
        return machine;
    }

    /// <summary>A rider cannot walk, so wherever it stands is its cover.</summary>
    private bool IsAwayFrom(AgentCoverPoint? cover) =>
        Agent is not null && cover is not null && Vector3.Distance(Transform.Position, cover.NavmeshPoint) > MaxDistanceFromCover;
}
