namespace Corlisk;

// The schedule by which the current player earns weapons.
public sealed partial class WeaponList
{
    /// <summary>The level counts at which the first, second, third... earned weapon unlocks. They ascend.</summary>
    public List<int> weaponUnlockLevels = [];

    private readonly List<WeaponUnlock> unlockLevels = [];

    /// <summary>The cohort of the current player.</summary>
    public WeaponCohort PlayerCohort => GetWeaponCohort(PlayerState.DefaultCohortId)!;

    private static int Progression => PlayerState.Instance.CurrentLevelProgression;

    public Template<PlayerWeapon> GetStartingWeapon() => GetWeaponData(PlayerCohort.cohortItem[0].weaponName)!.weaponPrefab;

    /// <summary>Where a weapon sorts in the menu: a shop weapon by the level from which it is sold, others by their place.</summary>
    public int GetWeaponIndexInCohort(string cohortId, string weaponName)
    {
        var shop = ShopCatalog.Instance;
        return IsShopWeapon(weaponName) && shop.GetBuyableItem(shop.GetShopWeaponItemId(weaponName)) is { } item
            ? item.minimumLevel
            : GetWeaponCohort(cohortId)?.cohortItem.FindIndex(entry => entry.weaponName == weaponName) ?? -1;
    }

    /// <summary>The first weapon that playing earns after the starting one.</summary>
    public string GetFirstUnlockedWeaponName() => LevelWeaponNames().ElementAtOrDefault(1) ?? "NoWeaponFound";

    public int GetNextUnlockLevel(int currentProgression) => weaponUnlockLevels.FirstOrDefault(level => level > currentProgression, -1);

    public int GetUnlockLevelIndex(int currentProgression) => weaponUnlockLevels.FindIndex(level => level >= currentProgression);

    /// <summary>The unlock level before the one that the player is working towards, or -1.</summary>
    public int GetLastUnlockedLevel() => GetUnlockLevelIndex(Progression) is > 0 and var index ? weaponUnlockLevels[index - 1] : -1;

    public int GetUnlockLevel(string weaponName) => unlockLevels.Find(unlock => unlock.WeaponName == weaponName)?.UnlockLevel ?? -1;

    public string GetNextUnlockWeaponName() =>
        unlockLevels.Find(unlock => unlock.UnlockLevel >= Progression)?.WeaponName ?? WeaponProgression.NoWeaponsLeftToUnlock;

    /// <summary>Hands out the unlock levels: first to the earned weapons that the player owns, then to those still to earn.</summary>
    public void BuildWeaponUnlockList()
    {
        var records = PlayerState.Instance.CurrentWeaponProgression.Progressions;
        var owned = records.Where(record => !record.isLocked).Select(record => record.weaponName);
        var names = owned.Union(LevelWeaponNames()).Where(IsEarnedByPlaying).ToList();

        unlockLevels.Clear();
        unlockLevels.AddRange(names.Zip(weaponUnlockLevels, (name, level) => new WeaponUnlock(name, level)));
        foreach (var name in names.Skip(weaponUnlockLevels.Count))
            Journal.Error($"Unable to schedule the unlock of {name} (NotEnoughUnlockLevels)");
    }

    /// <summary>False for the starting weapon, the sniper rifle and what the shop sells.</summary>
    public bool IsEarnedByPlaying(string weaponName) =>
        weaponName != PlayerCohort.cohortItem[0].weaponName && weaponName != PlayerCohort.sniperWeaponName && !IsShopWeapon(weaponName);

    private IEnumerable<string> LevelWeaponNames() =>
        PlayerCohort.cohortItem.Where(item => item.unlockType == UnlockType.Level).Select(item => item.weaponName);

    private sealed record WeaponUnlock(string WeaponName, int UnlockLevel);
}
