/*
 * Unlocks the prefab's weapon, marks it as new and equips it when BundleItem grants its contents
 * by id.
 */
namespace Corlisk;

/// <summary>A weapon inside a bundle.</summary>
public sealed class BundleWeaponItem : BundleContentItem
{
    public Template<PlayerWeapon> weaponPrefab = null!;

    public Template<PlayerWeapon> WeaponPrefab => weaponPrefab;
    public string WeaponName => weaponPrefab.Prototype.weaponName;

    public override void BundleBoughtCallback() => GrantWeapon(WeaponName);
}
