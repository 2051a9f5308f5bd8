namespace Corlisk;

/// <summary>Unlocks the selected hat.</summary>
public sealed class BuyHatButton() : BuyClothingButton("Custo_Hat_Rewarded_")
{
    public string obtainHatAudioEvent = "";

    public static event Action? OnHatBought;

    protected override string ObtainAudioEvent => obtainHatAudioEvent;

    public void TryBuyingHat() => TryBuying();

    /// <summary>Makes the hat of the button the player's, and tells the menu.</summary>
    public void UnlockHat(HatButton button)
    {
        Crew.Unlock(button.Item.id);
        OnHatBought?.Invoke();
    }

    protected override void OnBuyPressed() => TryBuyingHat();

    protected override void Unlock(ClothingButton button) => UnlockHat((HatButton)button);
}
