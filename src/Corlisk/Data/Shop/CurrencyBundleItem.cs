/*
 * Passes its amount and currency to the player's state when a paid BundleItem finds it by id in
 * the catalogue.
 */
namespace Corlisk;

/// <summary>Dollars or gold inside a bundle.</summary>
public sealed class CurrencyBundleItem : BundleContentItem
{
    public int currencyAmount;
    public Currencies.CurrencyType currencyType;

    public int CurrencyAmount => currencyAmount;
    public Currencies.CurrencyType CurrencyType => currencyType;

    public override void BundleBoughtCallback() => PlayerState.Instance.AddCurrency(currencyAmount, currencyType);
}
