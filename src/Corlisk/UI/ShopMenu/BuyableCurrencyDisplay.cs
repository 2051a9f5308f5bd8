/*
 * Adds a currency pack's icon and amount to the rewarded slot, and after a sale sends that amount
 * flying to the wallet.
 */
namespace Corlisk;

/// <summary>The slot of a pack of dollars or gold.</summary>
public sealed class BuyableCurrencyDisplay : BuyableRewardedDisplay
{
    public Image currencyImage = null!;
    public Label currencyAmountText = null!;

    protected override void InitializeDisplay(ShopItem? item)
    {
        base.InitializeDisplay(item);
        if (CastShopItem<CurrencyItem>(item) is not { } pack)
            return;

        // A pack without an icon keeps the sprite that the slot already has.
        currencyImage.Sprite = pack.currencyIcon ?? currencyImage.Sprite;
        currencyAmountText.Text = $"{pack.currencyAmount}";
    }

    protected override void OnCurrentItemPurchased()
    {
        base.OnCurrentItemPurchased();
        if (Item is CurrencyItem pack)
            FlyToWallet(pack.currencyAmount, pack.currencyType);
    }
}
