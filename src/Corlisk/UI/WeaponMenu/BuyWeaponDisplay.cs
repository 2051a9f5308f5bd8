namespace Corlisk;

/// <summary>The price on the button that buys a weapon.</summary>
public sealed class BuyWeaponDisplay : Component
{
    public Button weaponUnlockButton = null!;
    public Label weaponUnlockText = null!;

    public void UpdateDisplay(int price) => weaponUnlockText.Text = $"{price}";
}
