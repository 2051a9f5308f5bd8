namespace Corlisk;

/// <summary>Unlocks the selected outfit and its hat, for a hero that the player owns.</summary>
public sealed class BuyOutfitButton() : BuyClothingButton("Outfit_Rewarded_")
{
    public static event Action? OnBuyOutfit;

    protected override bool IsForSale(string itemId) =>
        base.IsForSale(itemId) && Crew.Owns(Crew.Catalogue.GetOutfit(itemId)!.Prototype.characterModelId);

    protected override void Unlock(string itemId)
    {
        Crew.Unlock(itemId);
        Crew.Unlock(Crew.HatOf(itemId));
        OnBuyOutfit?.Invoke();
    }
}
