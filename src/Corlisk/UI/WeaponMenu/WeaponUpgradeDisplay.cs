namespace Corlisk;

/// <summary>The rank of the equipped weapon, whichever one is selected.</summary>
public sealed class WeaponUpgradeDisplay : RankDisplay
{
    public void UpdateUpgradeDisplay()
    {
        var (name, weapons) = (WeaponMenu.EquippedWeaponName, PlayerState.Instance.CurrentWeaponProgression);
        Show("Rank ", weapons.GetWeaponLevel(name), weapons.GetMaxWeaponLevel(name), PlayerState.Instance.GetWeaponUpgradeCost(name));
    }
}
