namespace Corlisk;

/// <summary>What the end of a level pays for: how the opponents died and how much health the hero kept.</summary>
public sealed class LevelStats(int opponentsCount)
{
    private readonly Dictionary<AgentCharacter, AgentDeathStats> deathStats = [];

    public int OpponentsCount => opponentsCount;

    public float PlayerHealth { get; private set; }

    public float PlayerMaxHealth { get; private set; }

    public float NormalizedHealth => PlayerMaxHealth > 0 ? PlayerHealth / PlayerMaxHealth : 0;

    public void RegisterPlayerHealth(float health, float maxHealth) => (PlayerHealth, PlayerMaxHealth) = (health, maxHealth);

    public void RegisterDeathDamage(AgentCharacter character, AgentCharacterBodyPart? part, Damage from)
    {
        if (!deathStats.TryAdd(character, AgentDeathStats.Generate(part, from)))
            Journal.Warning($"Character {character} death data already contained");
    }

    public int RetrieveHeadshotsCount() => deathStats.Values.Count(death => death.IsHeadshot);

    public AgentDeathStats[] RetrieveDeathStats() => [.. deathStats.Values];

    public readonly record struct AgentDeathStats(Damage Damage, bool IsHeadshot)
    {
        public static AgentDeathStats Generate(AgentCharacterBodyPart? part, Damage from) => new(from, part?.IsHeadshot(from) == true);
    }
}
