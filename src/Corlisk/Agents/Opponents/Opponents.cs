namespace Corlisk;

/// <summary>The one way in which opponents reach the player.</summary>
public static class Opponents
{
    /// <summary>Every bullet aimed at the player, who decides whether it hits.</summary>
    public static Action<ShotData>? OnOpponentShot;

    public static bool IsOpponent(AgentCharacter agent) =>
        AgentBehaviour.RetrieveCharacterFaction(agent) == AgentBehaviour.FactionType.Opponent;

    /// <summary>Who fired, from which muzzle, and what a hit costs.</summary>
    public readonly record struct ShotData(AgentCharacter Character, Vector3 ShotFrom, float Damages);
}
