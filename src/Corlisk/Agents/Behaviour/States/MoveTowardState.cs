/*
 * Takes the destination off the blackboard on entry, so each one is used once, and polls for
 * arrival on each update.
 */
namespace Corlisk;

/// <summary>Runs to the destination queued on the blackboard, then faces down the street.</summary>
public sealed class MoveTowardState : AgentState
{
    private NavAgent? agent;

    public override void OnCreate() => agent = Character.Find<NavAgent>();

    public override void OnEnter(State? from)
    {
        base.OnEnter(from);
        var destination = SharedData.ConsumeNextDestination();
        // NullVector3 marks an empty queue; no new path is then set, and an agent without one
        // finishes on its next update.
        if (destination != Halvorn.Utils.Math.NullVector3)
            BehaviourUtils.SetAgentDestination(agent, destination);
    }

    public override void Update(float elapsedTime)
    {
        if (agent is not null)
            BehaviourUtils.DrawNavmeshDebug(agent, 0, depthTest: true);
        if (!BehaviourUtils.IsAgentAtDestination(agent, ArrivalTolerance))
            return;

        // A world direction, so the final facing does not depend on the route.
        Character.Transform.Rotation = Quaternion.LookRotation(Vector3.Back);
        Finish();
    }
}
