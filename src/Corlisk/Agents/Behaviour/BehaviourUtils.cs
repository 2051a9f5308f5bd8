/*
 * Wraps the navmesh calls with which states send an agent somewhere, test for its arrival and stop
 * it. Failures to set a destination are logged and returned as false, not thrown. Arrival is
 * polled: a state sets the destination on entry and asks again on its later updates.
 */
namespace Corlisk;

/// <summary>Navigation as the agents' states need it. An agent with no way to go counts as arrived.</summary>
public static class BehaviourUtils
{
    private const float SampleDistance = 1;

    public static bool SetAgentDestination(NavAgent? agent, Vector3 destination)
    {
        if (agent is null)
            return false;

        // The agent is sent to the nearest navmesh point within 1 unit, not to the raw
        // destination, so it may stop slightly beside what was asked for.
        if (!Navigation.FindNearest(destination, SampleDistance, out var point))
            Journal.Error(FormattableString.Invariant(
                $"Unable to sample position ({destination.X:F2}, {destination.Y:F2}, {destination.Z:F2}) on the navmesh"));
        else if (!agent.SetDestination(point))
            Journal.Error($"Unable to go to specific destination {agent.Owner.Name} (Navmesh Error)");
        else
            return true;

        return false;
    }

    /// <summary>
    /// A null agent or one without a path gives true, which keeps a waiting state from hanging
    /// after a refused destination.
    /// </summary>
    public static bool IsAgentAtDestination(NavAgent? agent, float tolerance) =>
        agent is not { HasPath: true } || agent.RemainingDistance <= tolerance;

    public static void ClearAgentDestination(NavAgent? agent) => agent?.ClearPath();

    /// <summary>The corners of the way between two points; empty when there is none.</summary>
    public static List<Vector3> ComputePath(Vector3 start, Vector3 destination)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(start, destination, corners);
        return corners;
    }

    public static Vector3[] GetNavMeshPath(Vector3 start, Vector3 destination) => [.. ComputePath(start, destination)];

    public static void DrawNavmeshDebug(NavAgent agent, float duration, bool depthTest)
    {
        SceneDebug.DrawCube(agent.Transform.Position + Vector3.Up, new Vector3(0.5f, 2, 0.5f), Color.White, duration, depthTest);
        SceneDebug.DrawPath(agent.Corners, Color.White, duration, depthTest);
    }
}
