namespace Corlisk;

/// <summary>The player's record of every weapon, in catalogue order.</summary>
public sealed class WeaponProgression(WeaponList list, string startingWeaponName, string defaultSniperName)
{
    public const string NoWeaponsLeftToUnlock = "NoWeaponsLeftToUnlock";

    /// <summary>A weapon is always paid for just before it changes, and paying saves nothing by itself.</summary>
    private const SaveManager.SaveFlags Purchase = SaveManager.SaveFlags.Currencies | SaveManager.SaveFlags.WeaponData;

    private readonly List<Progression> progressions = list.weaponDatas.ConvertAll(data => new Progression
    {
        weaponName = data.WeaponName,
        maxLevel = data.stats.GetMaxUpgradeLevel(),
        isLocked = data.WeaponName != startingWeaponName && data.WeaponName != defaultSniperName,
    });

    /// <summary>The records themselves, which the weapon menus change.</summary>
    public List<Progression> Progressions => progressions;

    private Progression this[string weaponName] =>
        GetProgression(weaponName) ?? throw new ArgumentException($"The catalogue has no weapon named {weaponName}.", nameof(weaponName));

    public Progression? GetProgression(string weaponName)
    {
        foreach (var record in progressions)
        {
            if (record.weaponName == weaponName)
                return record;
        }

        return null;
    }

    public int GetWeaponLevel(string weaponName) => this[weaponName].level;

    public int GetMaxWeaponLevel(string weaponName) => this[weaponName].maxLevel;

    public bool IsWeaponLocked(string weaponName) => this[weaponName].isLocked;

    public bool GetUnlockNotification(string weaponName) => this[weaponName].unlockNotification;

    public void SetUnlockNotification(string weaponName, bool value) => this[weaponName].unlockNotification = value;

    public void SetUnlockNotificationOff(string weaponName) => SetUnlockNotification(weaponName, false);

    /// <summary>The weapons to show as new.</summary>
    public string[] GetUnlockedWeaponNames() => NamesWhere(record => record.unlockNotification);

    /// <summary>The weapons whose next upgrade the player can pay for.</summary>
    public string[] GetUpgradableWeaponNames() => NamesWhere(record =>
        !record.isLocked
        && record.level < record.maxLevel
        && record.weaponName != defaultSniperName
        && PlayerState.Instance.CanPay(PlayerState.Instance.GetWeaponUpgradeCost(record.weaponName), Currencies.CurrencyType.Dollars));

    public bool HaveUpgradedOnce() => progressions.Exists(record => record.level >= 2);

    /// <summary>Raises the level and saves. The caller checks it against the maximum.</summary>
    public void AddWeaponLevel(string weaponName)
    {
        this[weaponName].AddLevel(1);
        SaveManager.TriggerSave(Purchase);
    }

    public void UnlockWeapon(string weaponName)
    {
        this[weaponName].Unlock();
        SaveManager.TriggerSave(Purchase);
    }

    private string[] NamesWhere(Func<Progression, bool> test) => [.. progressions.Where(test).Select(record => record.weaponName)];

    /// <summary>What the player has of one weapon.</summary>
    public sealed class Progression
    {
        public string weaponName = "";
        public int level = 1;
        public int maxLevel;
        public bool isLocked;

        /// <summary>Marks the weapon as new. It is not saved.</summary>
        public bool unlockNotification;

        public void AddLevel(int inc) => level += inc;

        public void Unlock() => isLocked = false;
    }
}
