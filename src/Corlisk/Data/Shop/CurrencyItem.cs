/*
 * Passes an amount of one currency to the player's state once bought from its own slot; what it
 * costs is ShopItem's separate price.
 */
namespace Corlisk;

/// <summary>A pack of dollars or gold.</summary>
public sealed class CurrencyItem : BuyableShopItem
{
    public Currencies.CurrencyType currencyType;
    public Sprite? currencyIcon;
    public int currencyAmount;

    public Currencies.CurrencyType CurrencyType => currencyType;
    public Sprite? CurrencyIcon => currencyIcon;
    public int CurrencyAmount => currencyAmount;

    public override void ItemBoughtCallback() => PlayerState.Instance.AddCurrency(currencyAmount, currencyType);
}
