namespace Corlisk;

/// <summary>A weapon's combat values: a base for each, and the steps that upgrades add.</summary>
public sealed class WeaponStats
{
    /// <summary>Rounds a minute.</summary>
    public float rateOfFire;
    public StatUpgrade[] rateOfFireUpgrades = [];
    public float damage;
    public StatUpgrade[] damageUpgrades = [];
    public float magSize;
    public StatUpgrade[] magSizeUpgrades = [];

    public enum StatType { RateOfFire, Damage, MagSize }

    public float RateOfFire => rateOfFire;
    public float Damage => damage;
    public float MagSize => magSize;

    public float GetCurrentRateOfFire(int level) => rateOfFire + StatUpgrade.Total(rateOfFireUpgrades, level);

    public float GetCurrentDamage(int level) => damage + StatUpgrade.Total(damageUpgrades, level);

    public float GetCurrentMagSize(int level) => magSize + StatUpgrade.Total(magSizeUpgrades, level);

    public float GetCurrentStatValue(StatType statType, int level) => statType switch
    {
        StatType.RateOfFire => GetCurrentRateOfFire(level),
        StatType.Damage => GetCurrentDamage(level),
        StatType.MagSize => GetCurrentMagSize(level),
        _ => StatUpgrade.UnknownStat(),
    };

    /// <summary>One more than the longest list of steps, whatever levels they name.</summary>
    public int GetMaxUpgradeLevel() => int.Max(rateOfFireUpgrades.Length, int.Max(damageUpgrades.Length, magSizeUpgrades.Length)) + 1;
}
