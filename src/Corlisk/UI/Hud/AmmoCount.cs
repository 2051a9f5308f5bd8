/*
 * Writes the magazine's count on the HUD after each shot and each finished reload. AimReticle
 * calls Show and Hide, which only toggle the icon and the label, so the number stays up to date
 * while hidden.
 */
namespace Corlisk;

/// <summary>The rounds left in the magazine.</summary>
public sealed class AmmoCount : Behaviour
{
    public Label ammoCountText = null!;
    public Image icon = null!;

    public void Show() => icon.Enabled = ammoCountText.Enabled = true;

    public void Hide() => icon.Enabled = ammoCountText.Enabled = false;

    public void UpdateAmmoCount(PlayerWeapon weapon) => UpdateAmmoDisplay(weapon.CurrentAmmoCount);

    public void UpdateAmmoDisplay(int count) => ammoCountText.Text = count.ToString();

    protected override void OnWake()
    {
        PlayerWeapon.WeaponFire += UpdateAmmoCount;
        PlayerWeapon.ReloadFinished += UpdateAmmoCount;
    }

    /// <summary>
    /// No shot or reload has reported a count yet, so the display starts from the current weapon's
    /// full magazine size.
    /// </summary>
    protected override void OnStart() =>
        UpdateAmmoDisplay(PlayerState.Instance.GetMagSize(PlayerState.Instance.CurrentWeapon.Prototype.WeaponName));

    protected override void OnDestroy()
    {
        PlayerWeapon.WeaponFire -= UpdateAmmoCount;
        PlayerWeapon.ReloadFinished -= UpdateAmmoCount;
    }
}
