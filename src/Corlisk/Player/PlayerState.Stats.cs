namespace Corlisk;

// The combat numbers and prices that follow from the catalogues and the player's records.
public sealed partial class PlayerState
{
    public int characterUpgradePriceMultiplicator = 500;
    public int characterUpgradePriceBase = 250;

    /// <summary>The weapon to fight with: the sniper rifle in a sniper level, and otherwise the equipped one.</summary>
    public Template<PlayerWeapon> CurrentWeapon =>
        LevelMetaDatabase.Instance.RetrieveLevelType(LevelInstance.Existing) == LevelMetaDatabase.LevelType.Sniper
            ? DataOf(SniperWeaponName).weaponPrefab
            : currentWeapon;

    private static string SniperWeaponName => WeaponList.Instance.PlayerCohort.sniperWeaponName;

    private CharactersProgression.CharacterProgression CurrentCharacter =>
        currentCharactersProgression.GetCharacterProgression(currentCharacterId)!;

    private CharacterStats CurrentStats => CharacterStatsDatabase.Instance.GetCharacterStats(currentCharacterId)!;

    public int GetPlayerMaxHealth() => CurrentStats.GetCurrentHealth(CurrentCharacter.level);

    public float GetReloadSpeed() => CurrentStats.GetCurrentReloadSpeed(CurrentCharacter.level);

    /// <summary>What a weapon's reload time is divided by.</summary>
    public float GetReloadFactor() => CharacterStatsDatabase.Instance.GetReloadFactor(GetReloadSpeed());

    public int GetWeaponPrice(string weaponName) => WeaponList.Instance.GetWeaponData(weaponName)?.price ?? -1;

    public int GetWeaponUpgradeCost(string weaponName)
    {
        var data = DataOf(weaponName);
        return data.baseUpgradePrice + LevelOf(weaponName) * data.upgradePriceMultiplicator;
    }

    public int GetCharacterUpgradeCost(string characterId) => characterUpgradePriceBase
        + currentCharactersProgression.GetCharacterProgression(characterId)!.level * characterUpgradePriceMultiplicator;

    /// <summary>Rounds a minute.</summary>
    public float GetRateOfFire(string weaponName) => GetRateOfFireAtLevel(weaponName, LevelOf(weaponName));

    public float GetRateOfFireAtLevel(string weaponName, int level) => DataOf(weaponName).stats.GetCurrentRateOfFire(level);

    /// <summary>Seconds between shots.</summary>
    public float GetFiringInterval(string weaponName) => 60 / GetRateOfFire(weaponName);

    /// <summary>What one shot does, with the level's bonus and the sniper's multiplier, cut to a whole number.</summary>
    public float GetDamage(string weaponName)
    {
        var damage = GetDamageAtLevel(weaponName, LevelOf(weaponName));
        if (weaponName == SniperWeaponName)
            damage *= LevelsDifficultyDatabase.Instance.RetrieveOpponentDifficulty(currentLevelProgression).sniperDamagesMultiplier;
        return MathF.Truncate((currentBonus?.bonusValue ?? 1) * damage);
    }

    /// <summary>The bare stat, for comparing weapons.</summary>
    public float GetDamageAtLevel(string weaponName, int level) => DataOf(weaponName).stats.GetCurrentDamage(level);

    public int GetMagSize(string weaponName) => GetMagSizeAtLevel(weaponName, LevelOf(weaponName));

    public int GetMagSizeAtLevel(string weaponName, int level) => (int)DataOf(weaponName).stats.GetCurrentMagSize(level);

    private static WeaponList.WeaponData DataOf(string weaponName) => WeaponList.Instance.GetWeaponData(weaponName)!;

    private int LevelOf(string weaponName) => currentWeaponProgression.GetWeaponLevel(weaponName);
}
