/*
 * Leaves the cover stance, sends the agent to the cover's navmesh point and polls until it
 * arrives, then clears the path and finishes. Without a cover point it finishes on entry.
 */
namespace Corlisk;

/// <summary>Runs to the agent's cover point.</summary>
public sealed class MoveToCoverState : AgentState
{
    private NavAgent? agent;
    private bool skipFrameFlag;

    public override void OnCreate() => agent = Character.Find<NavAgent>();

    public override void OnEnter(State? from)
    {
        base.OnEnter(from);
        Character.ExitCoverStance();
        if (SharedData.CurrentCoverPoint is not { } cover)
        {
            Finish();
            return;
        }

        if (agent is not null)
            BehaviourUtils.SetAgentDestination(agent, cover.NavmeshPoint);
        skipFrameFlag = true;
    }

    public override void Update(float elapsedTime)
    {
        // The first update tests nothing, because an agent that has no path yet counts as arrived
        // and the state would end before the run began.
        if (skipFrameFlag)
        {
            skipFrameFlag = false;
        }
        else if (SharedData.CurrentCoverPoint is not null && BehaviourUtils.IsAgentAtDestination(agent, ArrivalTolerance))
        {
            BehaviourUtils.ClearAgentDestination(agent);
            Finish();
        }
    }
}
