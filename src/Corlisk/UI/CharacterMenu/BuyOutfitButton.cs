namespace Corlisk;

/// <summary>Unlocks the selected outfit and its hat, for a hero that the player owns.</summary>
public sealed class BuyOutfitButton() : BuyClothingButton("Outfit_Rewarded_")
{
    public string obtainOutfitAudioEvent = "";

    public static event Action? OnBuyOutfit;

    protected override string ObtainAudioEvent => obtainOutfitAudioEvent;

    public void TryBuyingOutfit() => TryBuying();

    /// <summary>Makes the outfit the player's, with the hat that comes with it, and tells the menu.</summary>
    public void UnlockOutfit(AvatarCustomizationDatabase.Item item)
    {
        Crew.Unlock(item.id);
        Crew.Unlock(Crew.HatOf(item.id));
        OnBuyOutfit?.Invoke();
    }

    protected override bool IsForSale(string itemId) =>
        base.IsForSale(itemId) && Crew.Owns(Crew.Catalogue.GetOutfit(itemId)!.Prototype.characterModelId);

    protected override void OnBuyPressed() => TryBuyingOutfit();

    protected override void Unlock(ClothingButton button) => UnlockOutfit(button.Item);
}
