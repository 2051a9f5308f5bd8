namespace Corlisk;

/// <summary>A pack of health kits.</summary>
public sealed class BuyableMedikitItem : BuyableShopItem
{
    public int count;

    public int Count => count;

    public override void ItemBoughtCallback() => PlayerState.Existing?.AddHealthKits(count);
}
