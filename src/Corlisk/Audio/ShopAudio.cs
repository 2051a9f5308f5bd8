namespace Corlisk;

/// <summary>Rings the till at every purchase in the shop.</summary>
public sealed class ShopAudio : Behaviour
{
    public string buyItemSfxId = "";

    public void PlayBuySfx(ShopItem shopItem) => Sfx.PlayOn(buyItemSfxId, Transform);

    protected override void OnStart() => BuyableSlotDisplay.OnShopItemPurchased += PlayBuySfx;

    protected override void OnDestroy() => BuyableSlotDisplay.OnShopItemPurchased -= PlayBuySfx;
}
