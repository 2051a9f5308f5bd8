namespace Corlisk;

/// <summary>The slot of a weapon, which it compares with the equipped one, both at level 1.</summary>
public sealed class BuyableWeaponDisplay : BuyableSlotDisplay
{
    public Image weaponImage = null!;
    public Label weaponNameText = null!;
    public WeaponStatDisplay[] weaponStatDisplays = [];

    protected override void InitializeDisplay(ShopItem? item)
    {
        if (CastShopItem<BuyableWeaponItem>(item) is not { WeaponName: var name })
            return;

        weaponNameText.Text = name;
        weaponImage.Sprite = WeaponList.Instance.GetWeaponData(name)?.weaponIcon;
        foreach (var gauge in weaponStatDisplays)
            gauge.UpdateStatDisplay(WeaponMenu.EquippedWeaponName, name, level: 1);
    }

    protected override void OnCurrentItemPurchased() => Scenes.Find<WeaponMenu>()?.NavigateToWeaponMenu();
}
