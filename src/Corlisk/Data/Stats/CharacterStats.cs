namespace Corlisk;

/// <summary>A hero's health and reload speed at level 1, and the steps that upgrades add.</summary>
public sealed class CharacterStats
{
    public int characterHealth = 100;
    public StatUpgrade[] healthUpgrades = [];
    public float reloadSpeed = 100;
    public StatUpgrade[] reloadSpeedUpgrades = [];

    public enum StatType { Health, ReloadSpeed }

    /// <summary>Each step is cut to a whole number before it is added.</summary>
    public int GetCurrentHealth(int level)
    {
        var health = characterHealth;
        foreach (var step in healthUpgrades)
            health += step.level <= level ? (int)step.value : 0;
        return health;
    }

    public float GetCurrentReloadSpeed(int level) => reloadSpeed + StatUpgrade.Total(reloadSpeedUpgrades, level);

    public float GetCurrentStatValue(StatType type, int level) => type switch
    {
        StatType.Health => GetCurrentHealth(level),
        StatType.ReloadSpeed => GetCurrentReloadSpeed(level),
        _ => StatUpgrade.UnknownStat(),
    };

    public int GetMaxUpgradeLevel() => int.Max(healthUpgrades.Length, reloadSpeedUpgrades.Length) + 1;
}
