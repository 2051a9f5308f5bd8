namespace Corlisk;

/// <summary>An item that has a slot in the shop.</summary>
public abstract class BuyableShopItem : ShopItem
{
    /// <summary>The level count from which the item is offered.</summary>
    public int minimumLevel;

    public int MinimumLevel => minimumLevel;

    /// <summary>Grants the item, once it has been paid for.</summary>
    public abstract void ItemBoughtCallback();
}
