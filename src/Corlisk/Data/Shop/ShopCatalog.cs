namespace Corlisk;

/// <summary>What the shop sells, in the order shown, and what its bundles hold.</summary>
public sealed class ShopCatalog : GlobalSettings<ShopCatalog>
{
    public List<BuyableShopItem> shopItems = [];
    public List<BundleContentItem> bundleContentItems = [];

    public List<BuyableShopItem> ShopItems => shopItems;
    public List<BundleContentItem> BundleContentItems => bundleContentItems;

    public BuyableShopItem? GetBuyableItem(string? buyableItemId) => shopItems.Find(item => item.id == buyableItemId);

    public BundleContentItem? GetBundleContentItem(string bundleItemId) => bundleContentItems.Find(item => item.id == bundleItemId);

    public T[] GetItemsOfType<T>() where T : BuyableShopItem => [.. shopItems.OfType<T>()];

    /// <summary>True when the weapon is sold on its own.</summary>
    public bool IsPremiumWeapon(string weaponName) => Selling<BuyableWeaponItem>(weaponName) is not null;

    /// <summary>True when the weapon is part of a bundle.</summary>
    public bool IsOfferWeapon(string weaponName) => Selling<BundleItem>(weaponName) is not null;

    public string? GetShopWeaponItemId(string weaponName) =>
        (Selling<BuyableWeaponItem>(weaponName) ?? Selling<BundleItem>(weaponName))?.id;

    /// <summary>Weapons and bundles are sold once: they count as bought when they hold no weapon that is still locked.</summary>
    public bool IsItemBought(BuyableShopItem? item) =>
        item is BuyableWeaponItem or BundleItem && !WeaponsOf(item).Any(PlayerState.Instance.CurrentWeaponProgression.IsWeaponLocked);

    public bool IsItemBought(string itemId) => IsItemBought(GetBuyableItem(itemId));

    private BuyableShopItem? Selling<T>(string weaponName) where T : BuyableShopItem =>
        shopItems.Find(item => item is T && WeaponsOf(item).Contains(weaponName));

    internal IEnumerable<string> WeaponsOf(BuyableShopItem item) => item switch
    {
        BuyableWeaponItem weapon => [weapon.WeaponName],
        BundleItem bundle => bundle.contentIds.Select(GetBundleContentItem).OfType<BundleWeaponItem>().Select(weapon => weapon.WeaponName),
        _ => [],
    };

    /// <summary>How a shop item is paid for.</summary>
    public struct Price()
    {
        public PriceType type;
        public Currencies.CurrencyType currency = Currencies.CurrencyType.Unknown;
        public int amount;

        /// <summary>How long a rewarded item is away after each claim.</summary>
        public float refreshDurationInMinutes;

        public enum PriceType { InGameCurrency = 1, Rewarded = 2 }

        public static Price Default() => new();
    }
}
