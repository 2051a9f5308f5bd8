namespace Corlisk;

/// <summary>Unlocks the selected hat.</summary>
public sealed class BuyHatButton() : BuyClothingButton("Custo_Hat_Rewarded_")
{
    public static event Action? OnHatBought;

    protected override void Unlock(string itemId)
    {
        Crew.Unlock(itemId);
        OnHatBought?.Invoke();
    }
}
