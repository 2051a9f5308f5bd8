namespace Corlisk;

/// <summary>An entry of the shop's catalogue.</summary>
public abstract class ShopItem
{
    public string id = "";
    public ShopCatalog.Price price = ShopCatalog.Price.Default();

    public string Id => id;
    public ShopCatalog.Price Price => price;

    /// <summary>Unlocks a weapon, marks it as new and equips it.</summary>
    private protected static void GrantWeapon(string weaponName)
    {
        var player = PlayerState.Instance;
        player.CurrentWeaponProgression.UnlockWeapon(weaponName);
        player.CurrentWeaponProgression.SetUnlockNotification(weaponName, true);
        player.SetCurrentWeapon(weaponName);
    }
}
