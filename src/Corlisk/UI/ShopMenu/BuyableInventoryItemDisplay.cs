namespace Corlisk;

/// <summary>The slot of a pack of health kits.</summary>
public sealed class BuyableInventoryItemDisplay : BuyableRewardedDisplay
{
    public Label amountText = null!;

    protected override void InitializeDisplay(ShopItem? item)
    {
        base.InitializeDisplay(item);
        if (CastShopItem<BuyableMedikitItem>(item) is { } pack)
            amountText.Text = $"X{pack.count}";
    }
}
