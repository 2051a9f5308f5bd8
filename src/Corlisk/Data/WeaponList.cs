namespace Corlisk;

/// <summary>The catalogue of the player's weapons, with the prices that a remote value may replace.</summary>
public sealed partial class WeaponList : GlobalSettings<WeaponList>
{
    public List<WeaponData> weaponDatas = [];
    public List<WeaponCohort> cohortsProgressions = [];

    private readonly CohortVariableString weaponOverrideProgression = new("Weapons_Economy_Override", "");
    private readonly List<WeaponOverrideData> weaponsOverrideData = [];
    private bool weaponsOverrideDataRetrieved;

    public enum WeaponType { Standard, Sniper }

    public enum UnlockType { Level, Shop }

    public List<WeaponData> WeaponDatas => weaponDatas;
    public List<WeaponCohort> CohortsProgressions => cohortsProgressions;

    /// <remarks>Asked for every frame of a fight, so it looks the name up without making a predicate.</remarks>
    public WeaponData? GetWeaponData(string weaponName)
    {
        foreach (var data in weaponDatas)
        {
            if (data.WeaponName == weaponName)
                return WithRemotePrices(data);
        }

        return WithRemotePrices(null);
    }

    public WeaponData? GetWeaponData(PlayerWeapon weapon) => GetWeaponData(weapon.weaponName);

    /// <summary>The first record that matches, at its remote prices, which it then keeps. Null, with an error, when none does.</summary>
    public WeaponData? RetrieveWeaponData(Predicate<WeaponData> predicate) => WithRemotePrices(weaponDatas.Find(predicate));

    private WeaponData? WithRemotePrices(WeaponData? found)
    {
        if (found is not { } data)
        {
            Journal.Error("Unable to find Weapon Data");
            return null;
        }

        if (RetrieveOverrideData(data.WeaponName) is { IsValid: true } remote)
            remote.ApplyTo(data);
        return data;
    }

    public WeaponCohort? GetWeaponCohort(string cohortId)
    {
        foreach (var cohort in cohortsProgressions)
        {
            if (cohort.cohortId == cohortId)
                return cohort;
        }

        return null;
    }

    /// <summary>True when any cohort, not only the player's, sells the weapon in the shop.</summary>
    public bool IsShopWeapon(string weaponName) => cohortsProgressions.Exists(cohort => cohort.IsShopWeapon(weaponName));

    public bool IsInCohort(string cohortId, string weaponName) => GetWeaponCohort(cohortId)?.GetWeaponUnlock(weaponName) is not null;

    public WeaponOverrideData RetrieveOverrideData(string weaponName)
    {
        RetrieveWeaponsOverrideData();
        foreach (var remote in weaponsOverrideData)
        {
            if (remote.id == weaponName)
                return remote;
        }

        return WeaponOverrideData.Default();
    }

    /// <summary>Parses the remote value the first time that it is not empty.</summary>
    private void RetrieveWeaponsOverrideData()
    {
        if (weaponsOverrideDataRetrieved || weaponOverrideProgression.Get is not { Length: > 0 } text)
            return;

        weaponsOverrideDataRetrieved = true;
        foreach (var element in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (new WeaponOverrideData(element) is { IsValid: true } remote)
                weaponsOverrideData.Add(remote);
            else
                Journal.Error($"Error parsing Weapon Override {element} element");
        }
    }

    /// <summary>One weapon of the catalogue.</summary>
    public sealed class WeaponData
    {
        public Template<PlayerWeapon> weaponPrefab = null!;
        public Template<WeaponModelPreview> modelPreview = null!;
        public Currencies.CurrencyType currencyType;
        public int price;
        public int baseUpgradePrice;
        public int upgradePriceMultiplicator = 500;
        public Sprite? weaponIcon;
        public Sprite? weaponUnlockImage;
        public WeaponStats stats = new();
        public WeaponType type;

        public string WeaponName => weaponPrefab.Prototype.weaponName;
    }

    /// <summary>The weapons that a group of players gets, in order. The first is the starting weapon.</summary>
    public sealed class WeaponCohort
    {
        public string cohortId = "";
        public string sniperWeaponName = "";
        public List<WeaponCohortItem> cohortItem = [];

        public string CohortId => cohortId;
        public string SniperWeaponName => sniperWeaponName;
        public List<WeaponCohortItem> CohortItems => cohortItem;

        public WeaponCohortItem? GetWeaponUnlock(string weaponName) => cohortItem.Find(item => item.weaponName == weaponName);

        public bool IsShopWeapon(string weaponName) => GetWeaponUnlock(weaponName)?.unlockType == UnlockType.Shop;
    }

    /// <summary>How a cohort comes by one weapon.</summary>
    public sealed class WeaponCohortItem
    {
        public string weaponName = "";
        public UnlockType unlockType;

        public string WeaponName => weaponName;
        public UnlockType UnlockType => unlockType;
    }

    /// <summary>The remote prices of one weapon: "name;price;base upgrade price;step".</summary>
    public struct WeaponOverrideData() : ISerializableObject
    {
        private const char Separator = ';';

        /// <summary>Stands in for a price that cannot be read, which must not make the weapon free.</summary>
        private const int NoPrice = -1;

        public string id = "";
        public int price;
        public int baseUpgradePrice;
        public int upgradePriceMultiplier;

        public WeaponOverrideData(string data) : this() => Unserialize(data);

        public readonly bool IsValid => !string.IsNullOrEmpty(id) && price >= 0 && baseUpgradePrice > 0 && upgradePriceMultiplier > 0;

        public static WeaponOverrideData Default() => new();

        public readonly string Serialize() => Serializer.Serialize(Separator, id, price, baseUpgradePrice, upgradePriceMultiplier);

        public void Unserialize(string data)
        {
            Serializer.Unserialize(data, Separator, out var read, id, NoPrice, baseUpgradePrice, upgradePriceMultiplier);
            id = (string)read[0];
            price = (int)read[1];
            baseUpgradePrice = (int)read[2];
            upgradePriceMultiplier = (int)read[3];
        }

        internal readonly void ApplyTo(WeaponData data)
        {
            data.price = price;
            data.baseUpgradePrice = baseUpgradePrice;
            data.upgradePriceMultiplicator = upgradePriceMultiplier;
        }
    }
}
