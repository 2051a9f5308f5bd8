using static Corlisk.WeaponMenu.DisplayState;

namespace Corlisk;

/// <summary>Shows the one of six buttons that goes with a display state, for a layout whose buttons have fixed actions.</summary>
public sealed class ActionButtonsDisplay : Component
{
    public Button upgradeRewardedButton = null!;
    public Button upgradeButton = null!;
    public Button equipButton = null!;
    public Button bundleOfferButton = null!;
    public Button premiumButton = null!;
    public Button buyButton = null!;

    public void SetButtonState(WeaponMenu.DisplayState state)
    {
        if (!Enum.IsDefined(state))
            return;

        upgradeRewardedButton.Owner.SetActive(state == UpgradeReward);
        upgradeButton.Owner.SetActive(state == Upgradable);
        bundleOfferButton.Owner.SetActive(state == Offer);
        premiumButton.Owner.SetActive(state == Premium);
        buyButton.Owner.SetActive(state == Buyable);
        if (state != MaxRank)
            equipButton.Owner.SetActive(state == Equipable);
    }
}
