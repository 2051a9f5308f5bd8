namespace Corlisk;

/// <summary>A weapon sold on its own.</summary>
public sealed class BuyableWeaponItem : BuyableShopItem
{
    public Template<PlayerWeapon> weaponPrefab = null!;

    /// <summary>The weapon's slot in the shop.</summary>
    public Template? weaponDisplayPrefab;

    public Template<PlayerWeapon> WeaponPrefab => weaponPrefab;
    public Template? WeaponDisplayPrefab => weaponDisplayPrefab;
    public string WeaponName => weaponPrefab.Prototype.weaponName;

    public override void ItemBoughtCallback() => GrantWeapon(WeaponName);
}
