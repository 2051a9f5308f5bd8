/*
 * Writes its choice to the ally's blackboard, where the states that follow find the target, and
 * finishes in a single update.
 */
namespace Corlisk;

/// <summary>Keeps a living target, or else takes the nearest living opponent.</summary>
public sealed class AllySelectTargetState : AllyState
{
    public override void Update(float elapsedTime)
    {
        if (AllySharedData is { TargetCharacter: null or { IsDead: true } } && FindNearestOpponent() is { } opponent)
            AllySharedData.RegisterCurrentTarget(opponent);
        // Finishes even when no opponent is left, so the machine does not stall here.
        Finish();
    }

    private AgentCharacter? FindNearestOpponent() =>
        Scenes.FindAll<OpponentBehaviour>()
            .Select(behaviour => behaviour.Character)
            .Where(opponent => opponent is { IsDead: false })
            .MinBy(opponent => Vector3.Distance(opponent!.Transform.Position, Character.Transform.Position));
}
