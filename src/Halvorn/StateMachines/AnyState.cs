namespace Halvorn;

/// <summary>The pseudo-state whose transitions are tested first, whatever the current state.</summary>
public sealed class AnyState : State
{
    public override bool CanTransitionTo => false;

    public override void Update(float elapsedTime) { }
}
