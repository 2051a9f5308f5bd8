namespace Corlisk;

/// <summary>What the end of a level pays for: how the opponents died and how much health the hero kept.</summary>
public sealed class LevelStats(int opponentsCount)
{
    private readonly Dictionary<AgentCharacter, AgentDeathStats> deathStats = [];
    private int headshots;
    private float playerHealth;
    private float playerMaxHealth;

    public int OpponentsCount => opponentsCount;

    public float PlayerHealth => playerHealth;

    public float PlayerMaxHealth => playerMaxHealth;

    public float NormalizedHealth => playerMaxHealth > 0 ? playerHealth / playerMaxHealth : 0;

    public void RegisterPlayerHealth(float health, float maxHealth) => (playerHealth, playerMaxHealth) = (health, maxHealth);

    public void RegisterDeathDamage(AgentCharacter character, AgentCharacterBodyPart? part, Damage from)
    {
        var death = AgentDeathStats.Generate(part, from);
        if (!deathStats.TryAdd(character, death))
            Journal.Warning($"Character {character} death data already contained");
        else if (death.IsHeadshot)
            headshots++;
    }

    /// <summary>Counted as the deaths come: the win reads it in the last kill's frame, where walking them would compile code.</summary>
    public int RetrieveHeadshotsCount() => headshots;

    public AgentDeathStats[] RetrieveDeathStats() => [.. deathStats.Values];

    public readonly record struct AgentDeathStats(Damage Damage, bool IsHeadshot)
    {
        public static AgentDeathStats Generate(AgentCharacterBodyPart? part, Damage from) => new(from, part?.IsHeadshot(from) == true);
    }
}
