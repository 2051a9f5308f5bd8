/*
 * Keeps the standing cover stance from entry to exit and raises no flag, so a transition that
 * waits for IsStateFinished will not leave it.
 */
namespace Corlisk;

/// <summary>Does nothing until the machine moves on.</summary>
public sealed class WaitState : AgentState
{
    public override void OnEnter(State? from)
    {
        base.OnEnter(from);
        Character.SetCoverStance(AgentCoverPoint.CoverStance.Standing, Orientation.None);
    }

    public override void Update(float elapsedTime)
    {
    }

    public override void OnExit(Transition? transition) => Character.ExitCoverStance();
}
