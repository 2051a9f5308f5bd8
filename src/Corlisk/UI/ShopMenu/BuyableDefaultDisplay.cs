/*
 * Leaves the authored look alone on binding. After a bundle is sold it goes through the contents
 * in order: money flies to the wallet, a weapon opens the weapon menu, and others are passed over.
 */
namespace Corlisk;

/// <summary>A slot whose look is wholly authored, such as a bundle's.</summary>
public sealed class BuyableDefaultDisplay : BuyableSlotDisplay
{
    protected override void InitializeDisplay(ShopItem? item)
    {
    }

    protected override void OnCurrentItemPurchased()
    {
        if (Item is not BundleItem bundle)
            return;

        foreach (var content in bundle.contentIds.Select(ShopCatalog.Instance.GetBundleContentItem))
        {
            if (content is CurrencyBundleItem money)
                FlyToWallet(money.currencyAmount, money.currencyType);
            else if (content is BundleWeaponItem)
                Scenes.Find<WeaponMenu>()?.NavigateToWeaponMenu();
        }
    }
}
